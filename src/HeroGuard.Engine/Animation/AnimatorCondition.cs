namespace HeroGuard.Engine.Animation;

/// <summary>A transition condition: a trigger is set, or a bool has a value.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value = true);
