namespace HeroGuard.Engine.Core;

/// <summary>
/// Marks a static that a reset leaves as it is, because it holds only what the code alone decides (look-ups of
/// methods and attributes by type, texts made once for a number or a path, pools of emptied objects, scratch
/// buffers cleared before each use), never what a run did.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeptAcrossRunsAttribute : Attribute;
