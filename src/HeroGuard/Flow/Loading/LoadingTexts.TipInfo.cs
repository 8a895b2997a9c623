namespace HeroGuard.Flow.Loading;

public partial class LoadingTexts
{
    /// <summary>One loading tip: its text and its picture id ("none" for none).</summary>
    public sealed partial class TipInfo
    {
        public string txt = "";
        public string img = "";
    }
}
