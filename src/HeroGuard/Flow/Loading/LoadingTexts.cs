using HeroGuard.Engine.Core;
using HeroGuard.Tables;

namespace HeroGuard.Flow.Loading;

/// <summary>The loading tips of the run, loaded once on the title in the language of that moment and kept across scenes.</summary>
[ExecutionOrder(-50)]
public partial class LoadingTexts : Component
{
    public static LoadingTexts? instance;

    public List<TipInfo> tipList = new();

    protected override void Start() => instance = this;

    /// <summary>Registers the instance, loads the tips and keeps the object for the whole run.</summary>
    public void setTipsInBegin()
    {
        instance = this;
        try
        {
            tipList = XmlLoader.getTipList();
        }
        catch (TableDataException e)
        {
            Log.Warn("Tips not loaded: " + e.Message);
            tipList = new List<TipInfo>();
        }
        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
