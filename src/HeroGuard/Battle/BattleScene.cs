/*
 * Registers the battle scene with its templates and builds its object tree whenever the scene
 * manager runs the builder. Build goes from the outside in: camera, field with its waypoints,
 * stand-alone controllers, then the GameController, whose fields are filled with the spawn point,
 * maps, hero markers, arrow, sounds and item parts. That controller is the hub through which the
 * battle's scripts reach these objects, so a piece added here usually also needs assigning to one
 * of its fields. The interface is built last, on the filled controller.
 */
using System.Numerics;
using HeroGuard.Art;
using HeroGuard.Battle.Bosses;
using HeroGuard.Battle.Scripts;
using HeroGuard.Engine.Audio;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Flow.Tutorial;
using HeroGuard.Heroes;
using HeroGuard.Records;
using HeroGuard.Roster;

namespace HeroGuard.Battle;

/// <summary>
/// The battle scene "playgame": camera, battlefield with the monsters' loop, the party markers, the spawn point,
/// the round driver and the battle interface. The camera shows 10 world units from top to bottom (5.6 across on a
/// portrait screen), centred on the origin.
/// </summary>
public static class BattleScene
{
    public const string Name = "playgame";

    /// <summary>
    /// The monsters' loop, on the path the battlefield picture paints: along the bottom to the right, up, along
    /// the top to the left, down. The party starts just inside its bottom road.
    /// </summary>
    public static readonly Vector3[] Waypoints = FieldArt.Waypoints.Select(p => new Vector3(p.X, p.Y, 0f)).ToArray();

    public static readonly Vector3 SpawnPoint = new(FieldArt.SpawnPoint.X, FieldArt.SpawnPoint.Y, 0f);

    /// <summary>Registers the scene and the battle's templates.</summary>
    public static void Register()
    {
        // Templates are looked up by path, so they are registered together with the scene, before
        // it can be built.
        BattleTemplates.Register();
        BossTemplates.Register();
        BattleSounds.Register();
        HeroTemplates.Register();
        SceneManager.Register(Name, Build);
    }

    public static void Build(Scene scene)
    {
        TutorialOverlay.Create();
        var camObj = new GameObject("Main Camera");
        camObj.Transform.Position = new Vector3(0f, 0f, -10f);
        var cam = camObj.AddComponent<Camera>();
        cam.OrthographicSize = 5f;
        cam.Background = new Color(0.08f, 0.08f, 0.1f);
        cam.MakeMain();

        var fieldObj = new GameObject("Field");
        var field = fieldObj.AddComponent<BattleField>();
        // The index is the order of the loop, so movePoint and Waypoints must keep the same order,
        // and FieldArt must supply at least four points.
        for (int i = 0; i < 4; i++)
        {
            var wp = new GameObject("movePoint" + i, fieldObj);
            wp.Transform.Position = Waypoints[i];
            field.movePoint[i] = wp;
        }

        new GameObject("GameSpeed").AddComponent<GameSpeedControl>();
        new GameObject("AutoSkill").AddComponent<AutoSkillController>();
        new GameObject("HeroSet").AddComponent<GamePlayMoaController>();
        new GameObject("MonsterShareSkill").AddComponent<MonsterShareSkillController>();

        var gcObj = new GameObject("GameController");
        var gc = gcObj.AddComponent<GameController>();
        new GameObject("GamePlayController").AddComponent<HeroGuard.Records.Cloud.GamePlayController>();
        gc.mainCamera = cam;
        gc.inintObjects = new GameObject("InintObjects");
        // Forty units up is far outside the view, which ends 5 units above the origin.
        gc.inintObjects.Transform.Position = new Vector3(0f, 40f, 0f);
        gc.inintMobsObj = new GameObject("Monsters");
        var spawn = new GameObject("SpawnPoint", fieldObj);
        spawn.Transform.Position = SpawnPoint;
        gc.spawnPoint = spawn;
        // Areas 0 to 5, the same numbers BattleMusic uses, where 5 is the dungeon. Every map
        // starts hidden, so one must be activated for a field to appear.
        for (int i = 0; i < 6; i++) gc.gameMaps[i] = BuildMap(fieldObj, i);
        // The markers get no position here; they only exist as children of the field, for other
        // code to place.
        for (int i = 0; i < 4; i++)
        {
            var marker = new GameObject("heroPoint" + i, fieldObj);
            gc.heroPoint[i] = marker;
        }
        gc.selectMobArrow = BuildArrow(gcObj);
        gc.heroDeadSound = new GameObject("heroDeadSound", gcObj);
        gc.heroDeadSound.AddComponent<AudioSource>();
        gc.heroDeadSound.AddComponent<SoundOnEnable>().clipPath = "Sound/hero_dead";
        gc.heroDeadSound.SetActive(false);
        gc.playBgm = BattleMusic.Create(gcObj);

        // Both are components of the controller's own object, so they last exactly as long as it
        // does.
        gc.myHeroes = gcObj.AddComponent<MyHeroes>();
        gc.item = gcObj.AddComponent<Items>();
        gc.itemSetController = new GameObject("ItemSets").AddComponent<ItemSetController>();
        // Must stay at the end: the interface builder receives the controller with its maps,
        // markers, arrow and item parts already assigned.
        BattleHud.Build(gc);
    }

    private static GameObject BuildMap(GameObject parent, int area)
    {
        var map = new GameObject("gameMap" + area, parent);
        map.SetActive(false);
        var sprite = map.AddComponent<SpriteRenderer>();
        sprite.SortingLayer = GameLayers.Background;
        // Only the path is set, such as "Field/3" for area 3. The area number must therefore match
        // the picture's name.
        map.AddComponent<DeferredSprite>().Path = "Field/" + area.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The camera stands at z -10, so z 5 lies farther away than the units' plane at z 0.
        map.Transform.Position = new Vector3(0f, 0f, 5f);
        return map;
    }

    private static GameObject BuildArrow(GameObject parent)
    {
        var arrow = new GameObject("selectMobArrow", parent);
        var sprite = arrow.AddComponent<SpriteRenderer>();
        // Ten pixels at 32 a unit make a dot about 0.31 units across.
        sprite.Sprite = BattleSprites.Disc("select_arrow", new Color(1f, 0.95f, 0.2f, 0.8f), 10);
        sprite.SortingLayer = GameLayers.Effect;
        // A local offset: the arrow sits 0.6 above the origin of its parent, not at a fixed place
        // on the field.
        arrow.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        arrow.SetActive(false);
        return arrow;
    }
}
