namespace HeroGuard.Engine.Tweens;

/// <summary>Anything with an alpha a fade tween can drive (sprites, UI images and texts).</summary>
public interface IFadeable
{
    float Alpha { get; set; }
}
