namespace HeroGuard.ContentGen;

/// <summary>"SystemText" entries that tell a new player what a screen waits for.</summary>
public static class RoadTexts
{
    static (string, Text4) S(string id, string ko, string ja, string zh, string en) => (id, new Text4(ko, ja, zh, en));

    public static readonly (string Id, Text4 Text)[] Texts =
    [
        S("stage_choose", "스테이지를 고르세요", "ステージを選んでください", "请选择关卡", "Choose a stage"),
    ];
}
