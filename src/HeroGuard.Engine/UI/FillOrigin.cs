namespace HeroGuard.Engine.UI;

/// <summary>Where a fill starts: Left/Right for horizontal fills, Bottom/Top for vertical, any side for radial fills.</summary>
public enum FillOrigin { Left, Right, Bottom, Top }
