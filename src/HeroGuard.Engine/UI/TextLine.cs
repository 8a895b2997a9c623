namespace HeroGuard.Engine.UI;

/// <summary>One laid-out line: its text and its top-left corner in game-view pixels.</summary>
public readonly record struct TextLine(string Text, float X, float Y, float Width);
