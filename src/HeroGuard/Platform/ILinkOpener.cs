namespace HeroGuard.Platform;

/// <summary>Opens web addresses in the player's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Opens the address; false when it was refused or could not be started.</summary>
    bool Open(string url);
}
