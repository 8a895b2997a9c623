using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Animation;

/// <summary>
/// Parameter names as small numbers, one per name for every controller and every run: animators keep their values
/// in arrays by these ids, and transitions resolve their conditions to them when the conditions are added. Code that
/// sets a parameter every frame takes the id once (<c>AnimatorParameter.Id("move")</c>) and sets the value by it.
/// </summary>
public static class AnimatorParameter
{
    [KeptAcrossRuns] // ids are handed out for names the code and tables use; a kept id stays right in a later run
    private static readonly Dictionary<string, int> Ids = new(StringComparer.Ordinal);

    [KeptAcrossRuns]
    private static readonly List<string> Names = new();

    /// <summary>The id of the name, given to it the first time it is asked for.</summary>
    public static int Id(string name)
    {
        lock (Ids)
        {
            if (Ids.TryGetValue(name, out int id)) return id;
            id = Names.Count;
            Names.Add(name);
            Ids.Add(name, id);
            return id;
        }
    }

    /// <summary>The name's id, or -1 when no controller or animator has used the name yet.</summary>
    internal static int Find(string name)
    {
        lock (Ids) return Ids.TryGetValue(name, out int id) ? id : -1;
    }

    public static string NameOf(int id)
    {
        lock (Ids) return Names[id];
    }
}
