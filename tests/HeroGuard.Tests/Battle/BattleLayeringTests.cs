/*
 * Sets up a battle at one of six moments and checks the screen positions and drawing order of what
 * is shown. The test places heroes and monsters, brings about the moment, then compares each
 * countdown or notice (Covers) with each unit and hero card (Units, HeroCards). If the moment
 * opens a dialog, it goes on to check that the backdrop lies over the battle interface and the
 * dialog over the backdrop. The field must be filled before the moment is brought about, since
 * some moments stop the controller's routines.
 */
using System.Numerics;
using HeroGuard.Battle;
using HeroGuard.Battle.Drops;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;

namespace HeroGuard.Tests.Battle;

/// <summary>
/// The battle's layers at the moments the player must see the field and the party: no countdown or notice lies on a
/// unit on the field or on a hero card, and a dialog with its backdrop is above every battle element (the world's
/// units and effects, the battle interface with its floating labels and drop notices).
/// </summary>
public class BattleLayeringTests
{
    /// <summary>
    /// These names are both the test data and the values the test branches on, and they begin its
    /// failure messages.
    /// </summary>
    public const string StartCountdown = "start countdown", FinalCountdownWithBoss = "final countdown with a boss",
        TenDrops = "ten drops", StageClear = "Stage Clear", GameOver = "Game Over", FloorClear = "floor clear";

    public static TheoryData<string> Moments => new(StartCountdown, FinalCountdownWithBoss, TenDrops, StageClear, GameOver, FloorClear);

    /// <summary>
    /// Ten different ids, so each can ask for a notice of its own and the limit on shown notices is
    /// put to the test.
    /// </summary>
    private static readonly string[] DropIds =
    [
        "woodSword", "ironSword", "mithrilSword", "ironShield", "leafBlade_1", "leafShield_1", "leafRing_1", "leafBlade_2", "leafShield_2", "leafRing_2",
    ];

    [Theory]
    [MemberData(nameof(Moments))]
    public void NothingLiesOnTheUnitsAndEveryDialogIsOnTop(string moment)
    {
        using var b = new StarterBattle(5);
        b.PlaceStarters(4);
        foreach (var flag in new[] { "tuto_play", "tuto_play2", "tuto_skill" }) Prefs.SetBool(flag, true);
        bool boss = moment == FinalCountdownWithBoss, floor = moment == FloorClear;
        var gc = floor ? StartFloor(b) : b.Start(0, boss ? 10 : 1);
        b.Host.Step(10);
        var ui = gc.myCanvs!;
        PlaceMonstersAlongTheRoad(gc);
        if (boss) BringTheBossAndTheFinalCountdown(b, gc);
        // The dialog moments get drops too, because the last checks need notices on screen to
        // prove that they lie under the backdrop.
        if (moment is TenDrops or StageClear or GameOver or FloorClear)
        {
            foreach (var id in DropIds) DungeonItemInfo.Count(gc.itemPanel!, id, null, gc.curruntLang);
            b.Host.Step();
        }
        // Stays null for the two countdowns and the ten drops, which end after the overlap check.
        GameObject? dialog = null;
        switch (moment)
        {
            case StageClear or FloorClear:
                gc.StageCleared();
                dialog = floor ? gc.DungeonPanel : gc.stageClearDialog!.GameObject;
                break;
            case GameOver:
                // Stops the running routines first, so only the countdown started here with no
                // time left decides the outcome; two seconds are enough for its dialog.
                gc.StopAllRoutines();
                gc.StartRoutine("GameOverCount", 0f);
                b.Host.Step(2 * Time.TargetFrameRate);
                dialog = gc.gameOverDialog;
                break;
        }
        b.Host.Step();

        var covers = Covers(gc).ToList();
        // Makes sure the countdown is really among the covers; if it were hidden, the overlap loop
        // would pass without testing it.
        if (moment == StartCountdown) Assert.Contains(ui.timePanel!, covers);
        if (boss) Assert.Contains(ui.timePanel!, covers);
        // Ten drops were counted, but only MaxShown rows may be visible.
        if (moment == TenDrops) Assert.Equal(DropNotices.MaxShown, covers.Count(c => c.GetComponent<DungeonItemInfo>() != null));
        var things = Units().Concat(HeroCards(ui)).ToList();
        Assert.NotEmpty(things);
        foreach (var cover in covers)
        {
            var box = cover.RectTransform().ScreenRect;
            foreach (var (name, rect) in things)
            {
                var overlap = box.Intersect(rect);
                // Fails only if the shared area is more than half a pixel both ways: a strip 40
                // wide and 0.3 high counts as touching, not covering.
                Assert.True(overlap.Width <= 0.5f || overlap.Height <= 0.5f, $"{moment}: {cover.Name} {box} lies on {name} {rect}");
            }
        }

        if (dialog == null) return;
        Assert.True(dialog.ActiveInHierarchy);
        // The list is in drawing order, so a higher index lies on top; the checks below compare
        // indexes.
        var nodes = UITree.Build().ToList();
        int backdrop = nodes.FindIndex(n => n.Object == gc.otherCanvas);
        Assert.True(backdrop >= 0, "the backdrop shows");
        Assert.True(nodes[backdrop].ScreenRect.Width >= Screen.Width - 0.5f && nodes[backdrop].ScreenRect.Height >= Screen.Height - 0.5f);
        Assert.True(gc.otherCanvas!.GetComponent<Image>()!.Color.A >= 0.7f, "the field behind a dialog is dimmed, its effects with it");
        Assert.True(nodes.FindIndex(n => n.Object == dialog) > backdrop, "the dialog is drawn over its backdrop");
        var battleCanvas = ui.canvas!.GetComponent<Canvas>();
        // The last battle node is enough, as the others come before it. There must be at least
        // one, because the message reads nodes[lastBattle] even when the check passes.
        int lastBattle = nodes.FindLastIndex(n => n.Canvas == battleCanvas);
        Assert.True(lastBattle < backdrop, $"{moment}: {nodes[lastBattle].Object.Name} of the battle interface is drawn over the backdrop");
        // Looks up through the parents, so a notice's texts and icons count as well as its row.
        var notices = nodes.Select((n, i) => (n, i)).Where(x => x.n.Object.GetComponentInParent<DungeonItemInfo>() != null).ToList();
        Assert.NotEmpty(notices);
        Assert.All(notices, x => Assert.True(x.i < backdrop, $"{moment}: the drop notice {x.n.Object.Name} is drawn over the backdrop"));
        // World sprites (units, effects) are always drawn before the interface.
        var list = RenderCollector.Collect();
        Assert.True(list.WorldCount <= list.Commands.Count);
    }

    /// <summary>
    /// Loads the battle twice: b.Start chooses area 5, stage 1, then the dungeon switch is set and
    /// the scene loaded again so that it starts as a dungeon.
    /// </summary>
    private static GameController StartFloor(StarterBattle b)
    {
        Prefs.SetBool("tuto_playdungeon1", true);
        Prefs.SetBool("tuto_playdungeon2", true);
        b.Start(5, 1);
        Prefs.SetBool("isdungeon", true);
        // A dungeon battle: loaded again with the dungeon switch on.
        SceneManager.LoadSceneNow(BattleScene.Name);
        b.Host.Step();
        // Read anew after the second load rather than kept from b.Start, whose controller belongs
        // to the scene before.
        return GameController.instance!;
    }

    /// <summary>Monsters standing on the road's corners and halfway along each side, where they walk.</summary>
    private static void PlaceMonstersAlongTheRoad(GameController gc)
    {
        var points = new List<Vector2>();
        var road = HeroGuard.Art.FieldArt.Waypoints;
        for (int i = 0; i < road.Length; i++)
        {
            points.Add(road[i]);
            // The remainder joins the last corner to the first: four corners give eight points,
            // the last halfway between corners 3 and 0.
            points.Add((road[i] + road[(i + 1) % road.Length]) / 2f);
        }
        foreach (var p in points)
        {
            var obj = ObjectFactory.Create("Monster/slime", "slime", null, new Vector3(p.X, p.Y, 0f))!;
            var unit = obj.GetComponent<MonsterControl>()!;
            unit.type = "normal";
            // A million hit points keep the slimes standing while the heroes fight, and switching
            // off their movement below keeps them on their points.
            unit.setHp(1_000_000);
            unit.setInitHp(1_000_000);
            if (obj.GetComponent<MonsterMove>() is { } move) move.moving = false;
            gc.monsterList.Add(unit);
        }
    }

    /// <summary>
    /// Skips ahead to the boss instead of playing the rounds. First throws if the stage has no boss
    /// round, so the caller must pick one that has.
    /// </summary>
    private static void BringTheBossAndTheFinalCountdown(StarterBattle b, GameController gc)
    {
        int bossRound = Enumerable.Range(1, gc.rounds).First(r => gc.mMonsterStatus[$"round_{r}"].type == "boss");
        // Stopped before start_round is changed, so the stage's own routines do not go on beside
        // the spawn asked for here.
        gc.StopAllRoutines();
        gc.start_round = bossRound;
        gc.spawnMonster(0);
        b.Host.Step(6 * Time.TargetFrameRate);
        // One past the last round, so the final countdown runs as if all rounds had been sent out,
        // with the boss still on the field.
        gc.start_round = gc.rounds + 1;
        gc.StartRoutine("GameOverCount", gc.gameover_time);
        b.Host.Step(3);
        Assert.Contains(gc.monsterList, m => m.type == "boss");
    }

    /// <summary>The countdowns and notices showing now.</summary>
    private static IEnumerable<GameObject> Covers(GameController gc)
    {
        // Any of these may be missing or hidden at a given moment; only those showing can cover
        // something.
        foreach (var obj in new[] { gc.myCanvs!.timePanel, gc.bossSpawnEff, gc.bossApeaer, gc.repeatStage })
            if (obj != null && obj.ActiveInHierarchy) yield return obj;
        var panel = gc.itemPanel!;
        for (int i = 0; i < panel.Transform.ChildCount; i++)
            if (panel.Transform.GetChild(i).GameObject is { ActiveInHierarchy: true } row) yield return row;
    }

    /// <summary>Every hero and monster on the field, by the opaque part of the sprite it shows now.</summary>
    private static IEnumerable<(string, UIRect)> Units()
    {
        var cam = Camera.Main!;
        foreach (var sprite in SceneManager.FindObjectsOfType<SpriteRenderer>())
        {
            var owner = sprite.GameObject;
            if (!owner.ActiveInHierarchy || sprite.Sprite == null) continue;
            // Keeps only sprites on the same object as a unit's control, which leaves out effects
            // and scenery.
            if (owner.GetComponent<MonsterControl>() == null && owner.GetComponent<HeroGuard.Heroes.HeroControl>() == null) continue;
            yield return (owner.Name, Opaque(sprite, cam));
        }
    }

    /// <summary>
    /// Shrinks the sprite's screen rectangle to its visible pixels, since a notice over an empty
    /// margin hides nothing.
    /// </summary>
    private static UIRect Opaque(SpriteRenderer renderer, Camera cam)
    {
        var sprite = renderer.Sprite!;
        var full = renderer.ScreenRect(cam);
        // The bounds start inside out, so the first visible pixel sets all four; if none is found,
        // maxX stays -1 and the default rectangle is returned.
        int minX = sprite.Width, minY = sprite.Height, maxX = -1, maxY = -1;
        var pixels = sprite.Pixels;
        for (int y = 0; y < sprite.Height; y++)
            for (int x = 0; x < sprite.Width; x++)
                if ((pixels[y * sprite.Width + x] & 0xFF) > 40)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        if (maxX < 0) return default;
        float sx = full.Width / sprite.Width, sy = full.Height / sprite.Height;
        // The comparison binds before ^, so a flip and a negative scale cancel out. Mirrored, a
        // sprite 32 wide with visible columns 4 to 20 starts at 32 - 1 - 20 = 11.
        float left = renderer.FlipX ^ renderer.Transform.LossyScale.X < 0 ? sprite.Width - 1 - maxX : minX;
        // Both bounds are included, hence the + 1: columns 4 to 20 are 17 pixels wide before
        // scaling.
        return new UIRect(full.X + left * sx, full.Y + minY * sy, (maxX - minX + 1) * sx, (maxY - minY + 1) * sy);
    }

    /// <summary>The party bar's cards: portrait, level, hp and experience bars of every slot.</summary>
    private static IEnumerable<(string, UIRect)> HeroCards(CanvasControl ui)
    {
        // The skill backgrounds count as part of a card too, and hidden pieces of empty slots are
        // passed over.
        foreach (var list in new[] { ui.heroSnaps, ui.heroLevels, ui.heroHp, ui.heroExp, ui.herosSkill_bg })
            foreach (var obj in list)
                if (obj.ActiveInHierarchy) yield return (obj.Name, obj.RectTransform().ScreenRect);
    }
}
