using System.Collections;
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.Tweens;
using HeroGuard.Engine.UI;

namespace HeroGuard.Roster.HeroShop;

public partial class HeroShopController
{
    public const string SpawnedHeroTemplate = "SpawnedHero";
    public const int MaxRows = 10;

    /// <summary>The circles light up one after another: 0 s, 4 s, 7 s; ends at 10 s.</summary>
    public IEnumerator summonHeroCircleEffect()
    {
        MakeEffect("Sound/Shop_spwanHero", Position);
        if (circle1Bg != null) circle1Bg.Enabled = true;
        circle1?.GameObject.SetActive(true);
        if (circle1 != null) StartRoutine(fadeAlpha, circle1);
        yield return Wait.Seconds(4f);
        if (circle2Bg != null) circle2Bg.Enabled = true;
        circle2?.GameObject.SetActive(true);
        if (circle2 != null) StartRoutine(fadeAlpha, circle2);
        yield return Wait.Seconds(3f);
        circle3?.GameObject.SetActive(true);
        yield return Wait.Seconds(3f);
    }

    /// <summary>Fades a circle in: 50 steps of 10/255, one every 0.05 s.</summary>
    public IEnumerator fadeAlpha(SpriteRenderer image)
    {
        image.Color = new Color(1f, 1f, 1f, 0f);
        for (int i = 0; i < 50; i++)
        {
            yield return Wait.Seconds(0.05f);
            // The circle can be destroyed during the wait, so the fade checks before touching it
            // again.
            if (!image.GameObject.Exists()) yield break;
            var c = image.Color;
            // Alpha reaches the cap at step 26 (26 × 10/255 is about 1.02); the remaining steps
            // leave it at 1.
            image.Color = new Color(c.R, c.G, c.B, Math.Min(1f, c.A + 10f / 255f));
        }
    }

    public IEnumerator SetObjectsFalse()
    {
        // The run starts this without waiting for it. The 3 s end before the next animated draw
        // shows its grade effect at 5 s.
        yield return Wait.Seconds(3f);
        epicEffect?.SetActive(false);
        uniqueEffect?.SetActive(false);
        papperLeft?.SetActive(false);
        papperRight?.SetActive(false);
    }

    /// <summary>
    /// Called as soon as a draw has ended. An animated draw waits 5 s twice, which matches the 10 s
    /// of the circle sequence.
    /// </summary>
    public void circleOff()
    {
        if (circle1Bg != null) circle1Bg.Enabled = false;
        if (circle2Bg != null) circle2Bg.Enabled = false;
        circle1?.GameObject.SetActive(false);
        circle2?.GameObject.SetActive(false);
        circle3?.GameObject.SetActive(false);
    }

    /// <summary>Seconds between a hero's appearance in the orb and its name under it.</summary>
    public const float NameDelay = 0.6f;

    /// <summary>Both grade effects hidden, the preview gone and the last name taken down.</summary>
    public void setEffectsToFalse()
    {
        epicEffect?.SetActive(false);
        uniqueEffect?.SetActive(false);
        if (summonedHero != null) GameObject.Destroy(summonedHero);
        summonedHero = null;
        StopRoutine(revealName);
        heroName?.GameObject.SetActive(false);
        HideNameBackgrounds();
    }

    /// <summary>
    /// The drawn hero appears in the orb with a burst in its grade's colour and its sound; an
    /// animated draw walks it forward from the summon point, a skipped one puts it on the pedestal at once.
    /// </summary>
    private void ShowPreview(string grade, string id, bool walk)
    {
        if (summonedHero != null) GameObject.Destroy(summonedHero);
        var at = walk ? summonPoint : summonedPoint;
        summonedHero = LoadHeroResources(string.Format(CultureInfo.InvariantCulture, "Hero/{0}/{1}", grade, id), at?.Position ?? Vector3.Zero);
        Burst(grade, at?.Position ?? Vector3.Zero);
        MakeEffect("Sound/Shop_spwanHero_" + grade, Position);
        if (summonedHero == null) return;
        summonedHero.SetActive(true);
        if (walk && summonedPoint != null) Tween.MoveTo(summonedHero, summonedPoint.Position, 2f, Ease.Linear);
    }

    private void Burst(string grade, Vector3 at)
    {
        if (summonBurst == null) return;
        summonBurst.Transform.Position = at;
        summonBurst.StartColor = BurstColor(grade);
        summonBurst.Emit(BurstParticles);
    }

    public const int BurstParticles = 48;

    /// <summary>The grade's colour lightened, so even the grey of a Normal hero shines against the night sky.</summary>
    public static Color BurstColor(string grade) => Color.Lerp(HeroGuard.Art.GradeColors.Tint(grade), Color.White, 0.35f);

    /// <summary>The last hero of a skipped run on the pedestal again, burst and name at the normal pace.</summary>
    private void RevealAgain(DrawResult last)
    {
        setEffectsToFalse();
        ShowPreview(last.Grade, last.HeroId, walk: false);
        ShowName(last.NameLabel, last.Grade);
    }

    /// <summary>
    /// The name label takes the text at once; it shows with its grade's background shortly after the hero, or at
    /// once when no hero is on the pedestal.
    /// </summary>
    private void ShowName(string label, string grade)
    {
        if (heroName == null) return;
        heroName.Value = label;
        StopRoutine(revealName);
        if (summonedHero != null && summonedHero.ActiveSelf) StartRoutine(revealName, grade);
        else
        {
            ShowNameBackground(grade);
            heroName.GameObject.SetActive(true);
        }
    }

    private IEnumerator revealName(string grade)
    {
        heroName?.GameObject.SetActive(false);
        yield return Wait.Seconds(NameDelay);
        ShowNameBackground(grade);
        heroName?.GameObject.SetActive(true);
    }

    private void HideNameBackgrounds()
    {
        heroNameNormalBg?.SetActive(false);
        heroNameEpicBg?.SetActive(false);
        heroNameUniqueBg?.SetActive(false);
    }

    /// <summary>
    /// Grades other than Epic and Unique count as normal, so just one of the three backgrounds is
    /// on; the two papper objects go with Unique only.
    /// </summary>
    private void ShowNameBackground(string grade)
    {
        heroNameNormalBg?.SetActive(grade != "Epic" && grade != "Unique");
        heroNameEpicBg?.SetActive(grade == "Epic");
        heroNameUniqueBg?.SetActive(grade == "Unique");
        bool unique = grade == "Unique";
        papperLeft?.SetActive(unique);
        papperRight?.SetActive(unique);
    }

    /// <summary>A hero template stripped of its battle parts: only the animated picture stays.</summary>
    public GameObject? LoadHeroResources(string path, Vector3 pos) => HeroPreview.Create(path, pos, 1.6f);

    /// <summary>A result row; the oldest of ten makes way.</summary>
    public void spwanedHeroInfo(string heroId, string msg, string _lvName, string _type)
    {
        // Makes room before adding, so the list stays within MaxRows. Single draws pile up across
        // runs, while a run of ten empties the list first and so keeps its own ten rows.
        if (spawnedList.Count >= MaxRows)
        {
            var oldest = spawnedList[0];
            spawnedList.RemoveAt(0);
            if (oldest.GameObject.Exists()) GameObject.Destroy(oldest.GameObject);
        }
        var template = Resources.LoadTemplate(SpawnedHeroTemplate);
        // A missing template still gives a row: a bare object takes its place and gets the row
        // component below.
        var obj = template?.Instantiate() ?? new GameObject(SpawnedHeroTemplate);
        if (SpawnedHeroPanel != null) obj.Transform.SetParent(SpawnedHeroPanel.Transform, false);
        var row = obj.GetComponent<SpawnedHeroInfo>() ?? obj.AddComponent<SpawnedHeroInfo>();
        row.Set(heroId, msg, _lvName, _type);
        spawnedList.Add(row);
        SpawnedHeroPanel?.GetComponent<ScrollList>()?.Layout();
    }

    public void destroyAllSpwanHeroInfo()
    {
        foreach (var row in spawnedList)
            if (row.GameObject.Exists()) GameObject.Destroy(row.GameObject);
        // Emptied after the loop, because removing entries while enumerating the list would throw.
        spawnedList.Clear();
    }

    public void disableAnimationSpawnHeroInfo()
    {
        foreach (var row in spawnedList) row.StopRoutine(row.randomColor);
    }

    /// <summary>A pressed row puts its hero back on the altar.</summary>
    public void ShowAtAltar(SpawnedHeroInfo row)
    {
        if (summonedHero != null) GameObject.Destroy(summonedHero);
        if (heroName != null)
        {
            heroName.Value = row.lvName;
            heroName.GameObject.SetActive(true);
        }
        ShowNameBackground(row.type);
        summonedHero = LoadHeroResources(string.Format(CultureInfo.InvariantCulture, "Hero/{0}/{1}", row.type, row.heroId), summonedPoint?.Position ?? Vector3.Zero);
    }
}
