namespace HeroGuard.ContentGen;

/// <summary>A group of items sold, dropped or given together: one base id per slot, in slot order.</summary>
public sealed record ItemFamily(string Key, Text4 SetName, string[] BaseIds, Text4[] Names, int Power);
