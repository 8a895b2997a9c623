using System.Runtime.CompilerServices;
using HeroGuard.Engine.Core;
using HeroGuard.Engine.Resources;
using HeroGuard.Tables;

namespace HeroGuard.Battle.Drops;

/// <summary>
/// The drop data of the monster templates, from "XML/ItemDrop": a monster id listed there gets an
/// <see cref="ItemDropController"/> with its scroll chance, stage bands and, for bosses, its own items.
/// </summary>
public static class ItemDropTables
{
    public const string Table = "XML/ItemDrop";

    private static System.Xml.XmlDocument? _doc;
    private static string? _root;

    /// <summary>The rows read from each parsed table, by monster id (null: not listed); only rows that read whole.</summary>
    private static readonly ConditionalWeakTable<System.Xml.XmlDocument, Dictionary<string, ItemDropRow?>> Read = new();

    /// <summary>Gives the monster its drop component when the table lists it; a table that cannot be read gives none.</summary>
    public static void AddTo(GameObject monster, MonsterControl unit, string id)
    {
        TableRow? row;
        try
        {
            // Parsed once per resource folder, each monster's row read once: every monster spawn builds its template anew.
            if (_doc == null || _root != Resources.Root)
            {
                _doc = TableDocument.Load(Table);
                _root = Resources.Root;
            }
            var known = Read.GetValue(_doc, _ => new Dictionary<string, ItemDropRow?>(StringComparer.Ordinal));
            if (known.TryGetValue(id, out var read))
            {
                read?.Fill(monster.AddComponent<ItemDropController>(), unit);
                return;
            }
            row = TableRow.Find(_doc, Table, "itemdrop/Unit[@id=" + XPathLiteral.Quote(id) + "]", id);
            if (row == null)
            {
                known[id] = null;
                return;
            }
            var drops = monster.AddComponent<ItemDropController>();
            Fill(drops, row.Value, unit);
            known[id] = ItemDropRow.Of(drops);
        }
        catch (TableDataException e)
        {
            Log.Warn($"Drops of {id} left out: {e.Message}");
            var half = monster.GetComponent<ItemDropController>();
            if (half != null) half.Enabled = false;
        }
    }

    private static void Fill(ItemDropController drops, TableRow row, MonsterControl unit)
    {
        drops.mMonster = unit;
        drops.heroScrollRate = row.Float("heroscrollrate");
        var limits = new List<int>();
        foreach (var band in row.Children("band"))
        {
            limits.Add(band.Int("stage"));
            drops.itemDropList.Add(new ItemDropController.ItemDrop
            {
                dropLists = band.Children("item").Select(i => i.Value).ToArray(),
                dropRates = band.Children("rate").Select(r => float.Parse(r.Value, System.Globalization.CultureInfo.InvariantCulture)).ToArray(),
            });
        }
        drops.itemStage = limits.ToArray();
        var own = row.Children("bossitem");
        drops.bossDropList = own.Select(b => b.Text("name")).ToArray();
        drops.bossDropRate = own.Select(b => b.Float("rate")).ToArray();
    }

    internal static void Forget()
    {
        _doc = null;
        _root = null;
    }
}
