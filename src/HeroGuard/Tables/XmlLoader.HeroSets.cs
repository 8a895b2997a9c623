using HeroGuard.Engine.Store;
using HeroGuard.Flow.StageSelect;
using HeroGuard.Saves;

namespace HeroGuard.Tables;

public static partial class XmlLoader
{
    public const string HeroSetTable = "XML/HeroSet";
    public const string HeroSetNameTable = "XML/HeroSetNameText";

    /// <summary>
    /// The hero sets from private copies of "XML/HeroSet" and "XML/HeroSetNameText", in document order, named
    /// in the saved "language", every bonus multiplied by the saved "maxGameLv" + 1; the current document is
    /// untouched. A set without a name in the language stops the whole read.
    /// </summary>
    public static List<MoaBonusController.Moaset> _HeroSetLoadByXml() =>
        HeroSetsOf(Prefs.GetString(StoreKeys.Language), Prefs.GetInt(StoreKeys.MaxGameLv));

    internal static List<MoaBonusController.Moaset> HeroSetsOf(string language, int maxGameLv)
    {
        var doc = TableDocument.Load(HeroSetTable);
        var sets = new List<MoaBonusController.Moaset>();
        int n = 0;
        foreach (var row in TableRow.SelectAll(doc, HeroSetTable, "moaset/set"))
        {
            n++;
            var nameId = "set_" + n;
            var r = row.WithId(nameId);
            var members = r.Text("hero").Split(',');
            var names = TableDocument.Load(HeroSetNameTable);
            var namePath = "/languages/" + XPathLiteral.ElementStep(language) + "/*[@id=" + XPathLiteral.Quote(nameId) + "]";
            var setName = TableRow.Select(names, HeroSetNameTable, namePath, nameId).Value;
            var set = new MoaBonusController.Moaset(members, r.Int("cnt"), setName);
            int m = maxGameLv + 1;
            set.setBonus(r.Int("atk") * m, r.Int("hp") * m, r.Int("magic") * m, r.Float("armor") * m,
                r.Float("atkspeed") * m, r.Float("movespeed") * m, r.Float("cooltime") * m);
            sets.Add(set);
        }
        return sets;
    }
}
