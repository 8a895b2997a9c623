/*
 * Builds one hidden description panel and shares it among the skill buttons. Build lays out the
 * frame, captions and empty text fields, then gives each button in ui.herosSkill a SkillInfo
 * holding references to the panel and those fields. The button list must therefore be filled
 * before Build runs, as buttons added later get no SkillInfo.
 */
using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.UI;
using HeroGuard.Heroes;
using static HeroGuard.Battle.HudBuild;

namespace HeroGuard.Battle;

/// <summary>
/// The skill description panel of the battle interface, opened by holding a skill button, and the slot-button
/// component on every skill button that opens it.
/// </summary>
public static class SkillDescribePanel
{
    private static readonly Color Gold = new(1f, 0.85f, 0.2f), Frame = new(0.06f, 0.05f, 0.12f, 0.92f);

    public static void Build(CanvasControl ui, GameObject root)
    {
        // Read once, so the two captions keep the language that was set when the panel was built.
        string language = SkillTexts.Language();
        var panel = Panel(root, "skillDescribe", Frame, BottomLeft, new Vector2(20, 300), new Vector2(500, 170));
        var frame = panel.GetComponent<Image>()!;
        frame.OutlineColor = Gold;
        frame.OutlineWidth = 2f;
        // Lets pointer input pass through the frame instead of being caught by it.
        frame.RaycastTarget = false;
        var name = Text(panel, "infoName", "", 26, TopLeft, new Vector2(16, -10), new Vector2(300, 36), Gold, TextAnchor.MiddleLeft);
        Text(panel, "levelCaption", SkillTexts.System("skill_info_level", language), 16, TopRight, new Vector2(-120, -10), new Vector2(80, 18),
            new Color(0.7f, 0.7f, 0.8f), TextAnchor.MiddleRight);
        var level = Text(panel, "skillLevel", "", 22, TopRight, new Vector2(-16, -8), new Vector2(100, 22), Color.White, TextAnchor.MiddleRight);
        Text(panel, "coolCaption", SkillTexts.System("skill_info_cool", language), 16, TopRight, new Vector2(-120, -32), new Vector2(80, 18),
            new Color(0.7f, 0.7f, 0.8f), TextAnchor.MiddleRight);
        var cool = Text(panel, "infoCool", "", 20, TopRight, new Vector2(-16, -30), new Vector2(100, 22), new Color(0.6f, 0.85f, 1f), TextAnchor.MiddleRight);
        // The 468 is the panel's width of 500 less a margin of 16 on both sides; the description
        // below uses the same width, so change them together.
        Image(panel, "rule", new Color(1f, 0.85f, 0.2f, 0.5f), TopLeft, new Vector2(16, -56), new Vector2(468, 2), new Vector2(0, 1)).RaycastTarget = false;
        var text = Text(panel, "describe", "", 20, TopLeft, new Vector2(16, -66), new Vector2(468, 96), Color.White, TextAnchor.UpperLeft);
        text.Wrap = true;
        text.LineSpacing = 1.2f;
        var describer = text.GameObject.AddComponent<SkillDescribtion>();
        describer.skillDescribe = text;
        panel.SetActive(false);

        for (int i = 0; i < ui.herosSkill.Count; i++)
        {
            var button = ui.herosSkill[i];
            var info = button.AddComponent<SkillInfo>();
            // The button's position in herosSkill is its skill slot index, so reordering that list
            // changes which index a button carries.
            info.index = i;
            info.mBtn = button.GetComponent<Button>();
            info.desCribe = panel;
            info.mSkilldes = describer;
            info.infoName = name;
            info.skillLevel = level;
            info.infoCool = cool;
        }
    }
}
