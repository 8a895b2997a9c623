using System.Numerics;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Rendering;
using HeroGuard.Engine.Store;
using HeroGuard.Engine.Timing;
using HeroGuard.Engine.UI;
using HeroGuard.Saves;

namespace HeroGuard.Battle;

/// <summary>
/// The floating label of the template "HudTextUI": it stays where it was created in the world, rises and fades
/// over one second (at animation speed 1), then removes itself. Its text is drawn by a label on the battle
/// interface that follows the object and shows while the object is active. Labels are made on every hit, so their
/// objects are reused, drawn label included.
/// </summary>
public partial class HudTextUI : Component
{
    public const string TemplatePath = "HudTextUI";
    private const float Rise = 0.45f;

    public GameObject? mLabel;
    public string text = "";
    public Color color = Color.White;
    public int fontSize = 10;
    public float animationSpeed = 1f;

    /// <summary>Drawn with a short swell at first (a critical or special hit).</summary>
    public bool emphasis;

    private float _age;
    private Vector3 _origin;
    private bool _started;

    /// <summary>Creates a label from the template at a world position under a parent; none when the template is missing.</summary>
    public static HudTextUI? Create(Vector3 position, GameObject? parent)
    {
        var obj = TemplateCache.loadTemplate(TemplatePath)?.Instantiate();
        if (obj == null) return null;
        obj.Transform.Position = position;
        if (parent != null) obj.Transform.SetParent(parent.Transform, true);
        obj.Transform.Position = position;
        return obj.GetComponent<HudTextUI>();
    }

    /// <summary>Every value back to a new label's, for one taken back for reuse; its drawn label waits hidden for the next start.</summary>
    public void Clear()
    {
        text = "";
        color = Color.White;
        fontSize = 10;
        animationSpeed = 1f;
        emphasis = false;
        owner = null;
        kind = "";
        amount = 0;
        _prefix = _suffix = "";
        _gone = false;
        _age = 0f;
        _origin = Vector3.Zero;
        _started = false;
        mLabel?.SetActive(false);
    }

    public void setAnimationSpeed(float speed) => animationSpeed = speed;

    /// <summary>Shows one label; nothing while the stored "islow" is on.</summary>
    public void SetHudText(string value, Color colour, int size)
    {
        if (Prefs.GetBool(StoreKeys.IsLow)) return;
        Transform.LocalScale = Vector3.One;
        if (mLabel != null) mLabel.Transform.LocalScale = Vector3.One;
        text = value;
        color = colour;
        fontSize = size;
        _gone = false;
        TakeRoom();
        ApplyToLabel();
    }

    public void setSize(int size)
    {
        fontSize = size;
        ApplyToLabel();
    }

    /// <summary>Resets the animation speed and removes the label.</summary>
    public void dead()
    {
        animationSpeed = 1f;
        LeaveRoom();
        mLabel?.SetActive(false);
        Destroy(GameObject);
    }

    protected override void Start()
    {
        _origin = Transform.Position;
        _started = true;
        if (Application.IsHeadless) return;
        var canvas = LabelCanvas();
        if (canvas == null) return;
        if (mLabel.Exists() && mLabel!.Transform.Parent == canvas.Transform)
        {
            ShowAgain(mLabel);
            return;
        }
        if (mLabel != null) Destroy(mLabel);
        var label = UIFactory.CreateFloatingText("HudTextLabel", canvas, text, _origin, DrawnSize, color);
        mLabel = label.GameObject;
        ApplyToLabel();
    }

    // A kept label is placed as a new one would be: last on its canvas, sized for the font, over the new origin.
    private void ShowAgain(GameObject label)
    {
        label.Transform.SetAsLastSibling();
        label.Transform.LocalScale = Vector3.One;
        label.SetActive(true);
        var widget = label.GetComponent<Text>();
        widget?.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(240, DrawnSize * 1.5f), new Vector2(0.5f, 0.5f));
        var floating = label.GetComponent<FloatingText>();
        if (floating != null)
        {
            floating.WorldPosition = _origin;
            floating.Refresh();
        }
        ApplyToLabel();
    }

    protected override void OnEnable()
    {
        if (_started) mLabel?.SetActive(true);
    }

    protected override void OnDisable()
    {
        mLabel?.SetActive(false);
        if (_started) LeaveRoom();
    }

    private static Canvas? LabelCanvas()
    {
        var panel = GameController.instance?.myCanvs?.MessagePanel;
        var canvas = panel?.GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas != null) return canvas;
        var roots = Canvas.ActiveRootCanvases();
        return roots.Count > 0 ? roots[^1] : null;
    }

    private void ApplyToLabel()
    {
        var widget = mLabel?.GetComponent<Text>();
        if (widget == null) return;
        widget.Value = text;
        widget.FontSize = DrawnSize;
        widget.Color = color;
        widget.OutlineColor = new Color(0f, 0f, 0f, 0.85f);
    }

    /// <summary>The label's drawn size, a little over the style's size so the numbers read on a phone-sized view.</summary>
    private int DrawnSize => fontSize + 8;

    /// <summary>Emphasised labels (criticals, specials) start larger and settle, so they stand out from plain hits.</summary>
    private float PopScale => emphasis ? 1f + 0.6f * Math.Clamp(1f - _age / 0.18f, 0f, 1f) : 1f;

    protected override void Update()
    {
        if (!_started) return;
        _age += Time.DeltaTime * animationSpeed;
        var floating = mLabel?.GetComponent<FloatingText>();
        if (floating != null) floating.WorldPosition = _origin + new Vector3(0f, Rise * Math.Min(_age, 1f), 0f);
        var widget = mLabel?.GetComponent<Text>();
        if (widget != null)
        {
            widget.Alpha = color.A * Math.Clamp((1f - _age) / 0.25f, 0f, 1f);
            float pop = PopScale;
            widget.Transform.LocalScale = new Vector3(pop, pop, 1f);
        }
        if (_age >= 1f) dead();
    }

    protected override void OnDestroy()
    {
        LeaveRoom();
        if (mLabel != null) Destroy(mLabel);
        mLabel = null;
    }
}
