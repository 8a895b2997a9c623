namespace HeroGuard.Tables;

/// <summary>
/// A data table that cannot be read as the game needs it: a missing resource, element or child, a number that
/// does not parse, a duplicate key. The reader stops where it met it; the caller abandons its operation.
/// </summary>
public sealed class TableDataException : Exception
{
    public TableDataException(string table, string xPath, string id, string problem, Exception? inner = null)
        : base(Describe(table, xPath, id, problem), inner)
    {
        Table = table;
        XPath = xPath;
        Id = id;
        Problem = problem;
    }

    /// <summary>The table's resource path ("XML/Hero").</summary>
    public string Table { get; }

    /// <summary>Where in the table: the selection and, for a child, the child's name after it.</summary>
    public string XPath { get; }

    /// <summary>The id of the row that is wrong, or empty when the fault is not in one row.</summary>
    public string Id { get; }

    public string Problem { get; }

    private static string Describe(string table, string xPath, string id, string problem)
    {
        var where = xPath.Length == 0 ? table : $"{table} at {xPath}";
        return id.Length == 0 ? $"{where}: {problem}" : $"{where} (id '{id}'): {problem}";
    }
}
