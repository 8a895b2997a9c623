using System.Collections;
using System.Reflection;

namespace HeroGuard.Engine;

/// <summary>Finds methods by name for routines, delayed calls and messages; lookups are cached per type.</summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly Dictionary<(Type, string), MethodInfo[]> Cache = new();

    private static MethodInfo[] Lookup(Type type, string name)
    {
        if (!Cache.TryGetValue((type, name), out var methods))
        {
            var found = new List<MethodInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition
                        && !found.Any(f => f.GetBaseDefinition() == m.GetBaseDefinition()))
                        found.Add(m);
            methods = found.ToArray();
            Cache[(type, name)] = methods;
        }
        return methods;
    }

    private static MethodInfo? Pick(MethodInfo[] methods, object? arg, bool wantRoutine)
    {
        MethodInfo? best = null;
        foreach (var m in methods)
        {
            if (wantRoutine && !typeof(IEnumerator).IsAssignableFrom(m.ReturnType)) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0)
            {
                if (arg == null) return m;
                best ??= m;
            }
            else if (arg == null ? !ps[0].ParameterType.IsValueType || ps[0].HasDefaultValue
                                 : ps[0].ParameterType.IsInstanceOfType(arg) || CanConvert(arg, ps[0].ParameterType))
            {
                if (arg != null) return m;
                best ??= m;
            }
        }
        return best;
    }

    private static bool CanConvert(object arg, Type target) =>
        target.IsPrimitive && arg is IConvertible && arg.GetType().IsPrimitive;

    private static object?[] Args(MethodInfo m, object? arg)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return Array.Empty<object?>();
        var p = ps[0];
        if (arg == null) return new[] { p.HasDefaultValue ? p.DefaultValue : null };
        if (!p.ParameterType.IsInstanceOfType(arg)) arg = Convert.ChangeType(arg, p.ParameterType, System.Globalization.CultureInfo.InvariantCulture);
        return new[] { arg };
    }

    private static readonly HashSet<(Type, string)> ReportedUnknown = new();

    /// <summary>
    /// Debug builds log each unknown routine, message or delayed-call name once per type (a misspelt name is
    /// otherwise silent, as release builds keep it).
    /// </summary>
    [System.Diagnostics.Conditional("DEBUG")]
    public static void ReportUnknown(string kind, Type type, string name)
    {
        if (ReportedUnknown.Add((type, kind + ":" + name))) Log.Warn($"Unknown {kind} \"{name}\" on {type.Name}; nothing runs.");
    }

    internal static void ResetReports() => ReportedUnknown.Clear();

    public static IEnumerator? CreateRoutine(object target, string name, object? arg)
    {
        var m = Pick(Lookup(target.GetType(), name), arg, wantRoutine: true);
        return m == null ? null : (IEnumerator?)Invoke(m, target, arg);
    }

    /// <summary>Calls a method by name; returns false when no method of that name fits.</summary>
    public static bool Call(object target, string name, object? arg)
    {
        var m = Pick(Lookup(target.GetType(), name), arg, wantRoutine: false);
        if (m == null) return false;
        var result = Invoke(m, target, arg);
        if (result is IEnumerator routine && target is Component c) c.StartRoutine(routine, name);
        return true;
    }

    private static object? Invoke(MethodInfo m, object target, object? arg)
    {
        try
        {
            return m.Invoke(target, Args(m, arg));
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
