using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Records.Cloud;

namespace HeroGuard.Flow.Map;

/// <summary>Keeps the cloud panel's buttons in step with the sign-in: save and load are greyed while signed out.</summary>
public sealed class CloudPanelView : Component
{
    public GamePlayController? services;
    public Text? signState;
    public Button? signIn;
    public Button? signOut;
    public readonly List<Button> cloudActions = new();

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        bool signedIn = services != null && services.CheckLogin();
        if (signState != null) signState.Value = Captions.Get(signedIn ? "cloud_signed_in" : "cloud_signed_out");
        if (signIn != null) signIn.Interactable = !signedIn;
        if (signOut != null) signOut.Interactable = signedIn;
        foreach (var button in cloudActions) button.Interactable = signedIn;
    }
}
