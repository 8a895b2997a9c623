/*
 * Holds one summon result and shows it as a row. Set stores the hero id, name and grade and fills
 * the picture and text, while enabling the row starts randomColor, which recolours the text
 * outline step by step. setHeroInAltar passes the row itself to the shop controller, so the stored
 * fields travel with it.
 */
using System.Collections;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Resources;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Roster.HeroShop;

/// <summary>One result row of the summon list: portrait, message with a cycling outline, and the draw it shows.</summary>
public sealed class SpawnedHeroInfo : Component
{
    public Image? heroImg;
    public Text? info;
    public string heroId = "";
    public string lvName = "";
    public string type = "";

    public void Set(string id, string msg, string name, string grade)
    {
        heroId = id;
        lvName = name;
        type = grade;
        // If no snapshot loads, the row keeps the picture it had.
        if (heroImg != null && Resources.LoadSprite(string.Format(CultureInfo.InvariantCulture, "Herosnap/{0}", id)) is { } snap) heroImg.Sprite = snap;
        if (info != null) info.Value = msg;
    }

    protected override void OnEnable() => StartRoutine(randomColor);

    /// <summary>The message outline cycles: red, toward magenta, toward blue and back, 0.1 per step every 0.1 s.</summary>
    internal IEnumerator randomColor()
    {
        if (info == null) yield break;
        float r = 1f, g = 0f, b = 0f;
        info.OutlineColor = new Color(r, g, b, 1f);
        while (true)
        {
            // One round is 30 steps, about 3 s, and ends back at red, where the next begins.
            for (int i = 0; i < 10; i++) { b += 0.1f; yield return Step(r, g, b); }
            for (int i = 0; i < 10; i++) { r -= 0.1f; yield return Step(r, g, b); }
            for (int i = 0; i < 10; i++) { r += 0.1f; b -= 0.1f; yield return Step(r, g, b); }
        }
    }

    private object Step(float r, float g, float b)
    {
        // Ten float steps of 0.1 can land slightly past 1 or below 0, so the colour is clamped
        // here while the loop keeps its raw sums.
        if (info != null) info.OutlineColor = new Color(Math.Clamp(r, 0f, 1f), g, Math.Clamp(b, 0f, 1f), 1f);
        return Wait.Seconds(0.1f);
    }

    public void setHeroInAltar() => HeroShopController.instance?.ShowAtAltar(this);
}
