using System.Numerics;
using HeroGuard.Engine;

namespace HeroGuard.Battle;

/// <summary>The floating label of the template "HudTextUI": rises and fades, then removes itself.</summary>
public partial class HudTextUI : Component
{
    public const string TemplatePath = "HudTextUI";

    public GameObject? mLabel;
    public string text = "";
    public Color color = Color.White;
    public int fontSize = 10;
    public float animationSpeed = 1f;

    /// <summary>Creates a label from the template at a world position under a parent; none when the template is missing.</summary>
    public static HudTextUI? Create(Vector3 position, GameObject? parent)
    {
        var obj = Resources.LoadTemplate(TemplatePath)?.Instantiate();
        if (obj == null) return null;
        obj.Transform.Position = position;
        if (parent != null) obj.Transform.SetParent(parent.Transform, true);
        obj.Transform.Position = position;
        return obj.GetComponent<HudTextUI>();
    }

    public void setAnimationSpeed(float speed) => animationSpeed = speed;

    /// <summary>Shows one label; nothing while the stored "islow" is on.</summary>
    public void SetHudText(string value, Color colour, int size)
    {
        if (Prefs.GetBool("islow")) return;
        Transform.LocalScale = Vector3.One;
        if (mLabel != null) mLabel.Transform.LocalScale = Vector3.One;
        text = value;
        color = colour;
        fontSize = size;
        if (mLabel != null) BattleView.SetText(mLabel, value);
    }

    public void setSize(int size) => fontSize = size;

    /// <summary>Resets the animation speed and removes the label.</summary>
    public void dead()
    {
        animationSpeed = 1f;
        Destroy(GameObject);
    }

    protected override void OnDestroy() => mLabel = null;
}
