using HeroGuard.Data;
using HeroGuard.Engine;
using HeroGuard.Platform;

namespace HeroGuard;

/// <summary>
/// The leaderboard screen of the options: it needs the player signed in. Pressing while signed out signs in
/// first and opens only when that worked; pressing again while a sign-in runs or the screen is open does nothing.
/// </summary>
public sealed class LeaderboardPanel : Component
{
    public GameObject? panel;
    public Text? playerName;
    public Text? kills;
    public Text? bestFloor;
    public Text? status;
    public GameObject? statusBox;

    public bool SigningIn { get; private set; }

    /// <summary>How many times the screen was opened.</summary>
    public int OpenCount { get; private set; }

    public bool IsOpen => panel != null && panel.ActiveSelf;

    public void Open()
    {
        if (SigningIn || IsOpen) return;
        var services = PlatformServices.GameServices;
        if (services.IsSignedIn)
        {
            Show();
            return;
        }
        SigningIn = true;
        ShowStatus("board_signing");
        services.SignIn(SignedIn);
    }

    private void SignedIn(bool ok)
    {
        SigningIn = false;
        if (IsDestroyed) return;
        if (!ok || !PlatformServices.GameServices.IsSignedIn)
        {
            ShowStatus("board_signin_failed");
            return;
        }
        HideStatus();
        if (!IsOpen) Show();
    }

    public void Close() => panel?.SetActive(false);

    private void Show()
    {
        if (playerName != null) playerName.Value = PlatformServices.GameServices.PlayerName;
        kills?.SetNumber(Prefs.GetInt(StoreKeys.KilledNormal), "N0");
        bestFloor?.SetNumber(Prefs.GetInt(StoreKeys.GameLvStage(GameMapController.DungeonLevel)), "N0");
        panel?.SetActive(true);
        OpenCount++;
    }

    private void ShowStatus(string id)
    {
        if (status != null) status.Value = GameMapController.SystemText(id);
        statusBox?.SetActive(true);
        CancelInvoke(nameof(HideStatus));
        Invoke(nameof(HideStatus), 3f);
    }

    public void HideStatus() => statusBox?.SetActive(false);
}
