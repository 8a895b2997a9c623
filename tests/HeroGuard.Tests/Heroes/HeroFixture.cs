using System.Numerics;
using System.Reflection;
using HeroGuard.Battle;
using HeroGuard.Engine.Animation;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Hosting;
using HeroGuard.Engine.Input;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using HeroGuard.Tests.Tables;

namespace HeroGuard.Tests.Heroes;

/// <summary>
/// A fresh engine with small hero, skill and item tables of its own, the hero templates, and on demand a bare
/// battle: the round driver's lists and a battle interface with four hero slots, without the round driver running.
/// </summary>
public sealed class HeroFixture : IDisposable
{
    private readonly TempResources _resources;

    public HeroFixture(int seed = 1)
    {
        Host = new HeadlessHost(seed);
        _resources = new TempResources();
        Prefs.Backend = new MemoryStore();
        Prefs.SetInt("heromaxlevel", 40);
        Prefs.SetInt("overlvmax", 60);
        Write("XML/Hero", HeroTables.Hero);
        Write("XML/HeroSkill", HeroTables.HeroSkill);
        Write("XML/HeroSkillLevelUp", HeroTables.HeroSkillLevelUp);
        Write("XML/Item", HeroTables.Item);
        HeroTemplates.Register();
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.MakeMain();
    }

    public HeadlessHost Host { get; }
    public GameController? Battle { get; private set; }
    public CanvasControl? Canvas { get; private set; }

    public void Write(string path, string xml) => _resources.Write(path, xml);

    /// <summary>
    /// The round driver's object stays inactive (its own start never runs); its lists, the effect holder and a
    /// four-slot battle interface are there for the heroes.
    /// </summary>
    public GameController StartBattle()
    {
        var driverObj = new GameObject("GameController");
        driverObj.SetActive(false);
        var battle = driverObj.AddComponent<GameController>();
        GameController.instance = battle;
        battle.inintObjects = new GameObject("inintObjects");
        battle.heroDeadSound = new GameObject("heroDeadSound");
        battle.heroDeadSound.SetActive(false);
        battle.gameOverDialog = new GameObject("gameOverDialog");
        battle.gameOverDialog.SetActive(false);
        var canvasObj = new GameObject("CanvasControl");
        canvasObj.SetActive(false);
        var canvas = canvasObj.AddComponent<CanvasControl>();
        var ui = UIFactory.CreateCanvas("Canvas");
        canvas.canvas = ui.GameObject;
        for (int slot = 0; slot < 4; slot++)
        {
            canvas.heroLevels.Add(UIFactory.CreateText($"level{slot}", ui.GameObject, "").GameObject);
            canvas.heroSnaps.Add(UIFactory.CreateImage($"snap{slot}", ui.GameObject, Color.White).GameObject);
            canvas.heroHp.Add(UIFactory.CreateImage($"hp{slot}", ui.GameObject, Color.Red).GameObject);
            canvas.heroExp.Add(UIFactory.CreateImage($"exp{slot}", ui.GameObject, Color.Yellow).GameObject);
            var damaged = UIFactory.CreateImage($"damaged{slot}", ui.GameObject, Color.White).GameObject;
            damaged.AddComponent<Animator>();
            canvas.heroDamaged.Add(damaged);
            canvas.heroSelect.Add(UIFactory.CreateButton($"select{slot}", ui.GameObject, "", new Vector2(60, 60)).GameObject);
            canvas.heroSelect_bg.Add(UIFactory.CreateImage($"select_bg{slot}", ui.GameObject, Color.White).GameObject);
            for (int k = 0; k < 2; k++)
            {
                var button = UIFactory.CreateButton($"skill{2 * slot + k}", ui.GameObject, "", new Vector2(60, 60));
                button.GameObject.AddComponent<SkillInfo>().index = 2 * slot + k;
                button.GameObject.AddComponent<Image>();
                button.GameObject.SetActive(false);
                canvas.herosSkill.Add(button.GameObject);
                canvas.herosSkill_bg.Add(UIFactory.CreateImage($"skill_bg{2 * slot + k}", ui.GameObject, Color.White).GameObject);
                canvas.heroSkillEff.Add(UIFactory.CreateImage($"skill_eff{2 * slot + k}", ui.GameObject, Color.White).GameObject);
            }
        }
        battle.myCanvs = canvas;
        Battle = battle;
        Canvas = canvas;
        return battle;
    }

    /// <summary>Creates a hero from its template as the party loader does, then lets it start.</summary>
    public HeroControl Hero(string grade, string id, float exp = 0f, int slot = 0, Vector3? at = null, bool start = true,
        string weapon = "0", string shield = "0", string boots = "0", string ring = "0")
    {
        var obj = HeroObjects.Create($"Hero/{grade}/{id}", id, null, at ?? new Vector3(slot * 0.5f - 0.75f, 0f, 0f))
            ?? throw new InvalidOperationException("no hero template");
        var hero = obj.GetComponent<HeroControl>()!;
        hero.index = slot;
        hero.listIdx = Battle?.heroList.Count ?? 0;
        hero.id = id;
        hero.setExp(exp);
        hero.myItems!.weapon.id = weapon;
        hero.myItems.shield.id = shield;
        hero.myItems.boots.id = boots;
        hero.myItems.ring.id = ring;
        Battle?.heroList.Add(hero);
        if (start) Host.Step(1);
        return hero;
    }

    /// <summary>A monster standing at a point (its object stays inactive, so nothing of its own runs).</summary>
    public MonsterControl Monster(float x, float y, long hp = 100, float armor = 0f, string type = "normal", bool join = true)
    {
        var obj = new GameObject("monster");
        obj.SetActive(false);
        obj.Transform.Position = new Vector3(x, y, 0f);
        var m = obj.AddComponent<MonsterControl>();
        m.type = type;
        m.setHp(hp);
        m.setInitHp(hp);
        m.setArmor(armor);
        if (join && Battle != null)
        {
            m.idx = Battle.monsterList.Count;
            Battle.monsterList.Add(m);
        }
        return m;
    }

    /// <summary>Fails when anything logged an error (a failed start, routine or frame hook is logged, not thrown).</summary>
    public static void AssertNoErrors()
    {
        var errors = Log.RecentLines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }

    /// <summary>How many instances of a named routine run on a component.</summary>
    public static int Running(Component c, string name)
    {
        var routines = typeof(Component).GetProperty("Routines", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var list = (System.Collections.IEnumerable)routines.GetValue(c)!;
        int n = 0;
        foreach (Routine r in list) if (r.Name == name && !r.IsDone) n++;
        return n;
    }

    /// <summary>Feeds a tap at a world point for the next frame, then releases it the frame after.</summary>
    public void Tap(float x, float y)
    {
        var screen = Camera.Main!.WorldToScreen(new Vector3(x, y, 0f));
        Input.FeedPointer(screen, true);
        Host.Step(1);
        Input.FeedPointer(screen, false);
        Host.Step(1);
    }

    public void Dispose()
    {
        _resources.Dispose();
    }
}
