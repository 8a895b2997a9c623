using HeroGuard.Engine.Core;
using HeroGuard.Engine.UI;
using HeroGuard.Localization;
using HeroGuard.Tables;

namespace HeroGuard.Flow;

/// <summary>
/// A label that shows one text of a localisation table in the stored language. It follows
/// <see cref="GameLanguage.Changed"/> while active and catches up when it is shown again after a change.
/// </summary>
public sealed class LanguageControl : Component
{
    public string xml = LocalizationTable.SystemText;
    public string mName = "";
    public Text? mTxt;
    public string curruntLang = "";
    public LocalizationTable? lang;

    private bool _listening;

    protected override void Start() => setText();

    protected override void OnEnable()
    {
        if (!_listening)
        {
            GameLanguage.Changed += setText;
            _listening = true;
        }
        if (lang != null && curruntLang != GameLanguage.Current) setText();
    }

    protected override void OnDisable() => StopListening();

    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        if (!_listening) return;
        GameLanguage.Changed -= setText;
        _listening = false;
    }

    public void setText()
    {
        if (IsDestroyed)
        {
            StopListening();
            return;
        }
        curruntLang = GameLanguage.Current;
        TextLanguage.Apply();
        try
        {
            lang = LocalizationTable.Open(xml, curruntLang);
        }
        catch (TableDataException e)
        {
            Log.Warn("Texts not loaded: " + e.Message);
            lang = null;
        }
        if (mTxt != null) mTxt.Value = lang?.getText(mName) ?? "";
    }

    /// <summary>Puts a label of table text id on a text (the system table unless another is named).</summary>
    public static LanguageControl Attach(Text text, string id, string table = LocalizationTable.SystemText)
    {
        var label = text.GameObject.AddComponent<LanguageControl>();
        label.xml = table;
        label.mName = id;
        label.mTxt = text;
        return label;
    }
}
