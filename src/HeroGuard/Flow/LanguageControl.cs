using HeroGuard.Data;
using HeroGuard.Engine;

namespace HeroGuard;

/// <summary>A label that shows one text of a localisation table in the stored language.</summary>
public sealed class LanguageControl : Component
{
    public string xml = LocalizationTable.SystemText;
    public string mName = "";
    public Text? mTxt;
    public string curruntLang = "";
    public LocalizationTable? lang;

    protected override void Start() => setText();

    public void setText()
    {
        curruntLang = Prefs.GetString(StoreKeys.Language);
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
}
