using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

/// <summary>
/// The trigger listeners of one object, found once and kept until its components change, each with the contact
/// kinds its class really handles (an interface method left to its empty default is never called).
/// </summary>
internal sealed class TriggerListeners
{
    [Flags]
    public enum Kinds { None = 0, Enter = 1, Stay = 2, Exit = 4 }

    [KeptAcrossRuns]
    private static readonly Dictionary<Type, Kinds> KindsByType = new();

    public readonly Component[] Components;
    public readonly Kinds[] KindsOfEach;
    public readonly Kinds Handled;
    private readonly int _version;

    private TriggerListeners(Component[] components, Kinds[] kinds, int version)
    {
        Components = components;
        KindsOfEach = kinds;
        foreach (var k in kinds) Handled |= k;
        _version = version;
    }

    /// <summary>The listeners of the object, from the cache when its components have not changed since.</summary>
    public static TriggerListeners Of(GameObject obj, TriggerListeners? cached)
    {
        if (cached != null && cached._version == obj.ComponentsVersion) return cached;
        var found = new List<Component>();
        foreach (var c in obj.Components)
            if (c is ITriggerListener) found.Add(c);
        var kinds = new Kinds[found.Count];
        for (int i = 0; i < kinds.Length; i++) kinds[i] = KindsOf(found[i].GetType());
        return new TriggerListeners(found.ToArray(), kinds, obj.ComponentsVersion);
    }

    private static Kinds KindsOf(Type type)
    {
        lock (KindsByType)
        {
            if (KindsByType.TryGetValue(type, out var kinds)) return kinds;
            kinds = Kinds.None;
            var map = type.GetInterfaceMap(typeof(ITriggerListener));
            for (int i = 0; i < map.InterfaceMethods.Length; i++)
            {
                if (map.TargetMethods[i].DeclaringType == typeof(ITriggerListener)) continue;
                kinds |= map.InterfaceMethods[i].Name switch
                {
                    nameof(ITriggerListener.OnTriggerEnter2D) => Kinds.Enter,
                    nameof(ITriggerListener.OnTriggerStay2D) => Kinds.Stay,
                    nameof(ITriggerListener.OnTriggerExit2D) => Kinds.Exit,
                    _ => Kinds.None,
                };
            }
            KindsByType[type] = kinds;
            return kinds;
        }
    }
}
