using System.Collections;
using System.Reflection;

namespace HeroGuard.Engine.Core;

/// <summary>
/// Finds methods by name for routines, delayed calls and messages; lookups (and each method's parameter) are cached
/// per type, and calls reuse their argument arrays, so a message costs no garbage beyond what the method makes.
/// </summary>
internal static class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    [KeptAcrossRuns]
    private static readonly Dictionary<(Type, string), Target[]> Cache = new();
    [KeptAcrossRuns]
    private static readonly List<object?[]> ArgArrays = new();
    private static int _depth;

    /// <summary>A method with what the picking needs to know of it.</summary>
    private sealed class Target(MethodInfo method)
    {
        public readonly MethodInfo Method = method;
        public readonly ParameterInfo? Parameter = method.GetParameters() is { Length: 1 } ps ? ps[0] : null;
        public readonly bool ReturnsRoutine = typeof(IEnumerator).IsAssignableFrom(method.ReturnType);
    }

    private static Target[] Lookup(Type type, string name)
    {
        if (!Cache.TryGetValue((type, name), out var methods))
        {
            var found = new List<MethodInfo>();
            for (var t = type; t != null && t != typeof(object); t = t.BaseType)
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == name && m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition
                        && !found.Any(f => f.GetBaseDefinition() == m.GetBaseDefinition()))
                        found.Add(m);
            methods = found.Select(m => new Target(m)).ToArray();
            Cache[(type, name)] = methods;
        }
        return methods;
    }

    private static Target? Pick(Target[] methods, object? arg, bool wantRoutine)
    {
        Target? best = null;
        foreach (var m in methods)
        {
            if (wantRoutine && !m.ReturnsRoutine) continue;
            var p = m.Parameter;
            if (p == null)
            {
                if (arg == null) return m;
                best ??= m;
            }
            else if (arg == null ? !p.ParameterType.IsValueType || p.HasDefaultValue
                                 : p.ParameterType.IsInstanceOfType(arg) || CanConvert(arg, p.ParameterType))
            {
                if (arg != null) return m;
                best ??= m;
            }
        }
        return best;
    }

    private static bool CanConvert(object arg, Type target) =>
        target.IsPrimitive && arg is IConvertible && arg.GetType().IsPrimitive;

    private static object? Value(ParameterInfo p, object? arg)
    {
        if (arg == null) return p.HasDefaultValue ? p.DefaultValue : null;
        if (!p.ParameterType.IsInstanceOfType(arg)) arg = Convert.ChangeType(arg, p.ParameterType, System.Globalization.CultureInfo.InvariantCulture);
        return arg;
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

    internal static void ResetReports()
    {
        ReportedUnknown.Clear();
        _depth = 0;
    }

    /// <summary>Whether the method is the one routine method of its name on the type (no overload or hidden one beside it).</summary>
    public static bool IsOnlyRoutine(Type type, MethodInfo method)
    {
        Target? only = null;
        foreach (var m in Lookup(type, method.Name))
        {
            if (!m.ReturnsRoutine) continue;
            if (only != null) return false;
            only = m;
        }
        return only != null && only.Method.MethodHandle == method.MethodHandle;
    }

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

    // A method may send messages itself: each depth of calls has its own argument array.
    private static object? Invoke(Target m, object target, object? arg)
    {
        object?[] args = Array.Empty<object?>();
        if (m.Parameter != null)
        {
            if (ArgArrays.Count <= _depth) ArgArrays.Add(new object?[1]);
            args = ArgArrays[_depth];
            args[0] = Value(m.Parameter, arg);
        }
        _depth++;
        try
        {
            return m.Method.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
        finally
        {
            _depth--;
            if (args.Length == 1) args[0] = null;
        }
    }
}
