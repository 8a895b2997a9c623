/*
 * Compares the static state of assemblies at two moments, which shows what a reset fails to
 * restore. Take reads the fields by reflection and turns each into text through Describe, so a
 * snapshot holds no references that could change later. Dirty alters simple fields, so that one
 * left out of a reset no longer matches its first snapshot. Differences then lists the fields
 * whose texts disagree. Take and Dirty walk the types in the same way, but Take leaves out fields
 * marked with KeptAcrossRunsAttribute and Dirty leaves out readonly ones.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using HeroGuard.Engine.Core;

namespace HeroGuard.Tests;

/// <summary>
/// Every static field of some assemblies, each written as a short description of its value: the value itself for
/// numbers, texts and enums; null or set for references; the count of a collection; the number of handlers of an
/// event; and for an object of the game's own types, its plain fields one level down.
/// </summary>
internal static class StaticSnapshot
{
    public static Dictionary<string, string> Take(params Assembly[] assemblies)
    {
        var snapshot = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var assembly in assemblies)
        foreach (var type in assembly.GetTypes())
        {
            // A static of an open generic type has no single value, and reflection throws when
            // asked for it.
            if (type.IsGenericTypeDefinition || IsCompilerMade(type)) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || IsCompilerMade(field) || IsKept(type, field)) continue;
                // Reading a field this way runs its type's static initializer if that has not
                // happened yet.
                snapshot[type.FullName + "." + field.Name] = Describe(field.GetValue(null), assemblies, depth: 1);
            }
        }
        return snapshot;
    }

    /// <summary>Gives every plain static that can be written (numbers, flags, texts) a value no reset starts with.</summary>
    public static void Dirty(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsGenericTypeDefinition || IsCompilerMade(type)) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Reflection refuses to set a readonly static once its type is initialized, and a
                // constant has no storage to set.
                if (field.IsLiteral || field.IsInitOnly || IsCompilerMade(field)) continue;
                // Each arm gives a value unlike the present one: true becomes false, 0 becomes 7,
                // and NaN becomes 7 because adding to NaN changes nothing. A null has no type to
                // match, so the field's declared type tells a null string apart. Enums and objects
                // reach the last arm and are left alone.
                object? dirty = field.GetValue(null) switch
                {
                    bool b => !b,
                    int i => i == int.MaxValue ? 0 : i + 7,
                    long l => l == long.MaxValue ? 0 : l + 7,
                    float f => float.IsNaN(f) ? 7f : f + 7f,
                    double d => double.IsNaN(d) ? 7d : d + 7d,
                    string => "dirty",
                    null when field.FieldType == typeof(string) => "dirty",
                    _ => null,
                };
                if (dirty != null) field.SetValue(null, dirty);
            }
        }
    }

    /// <summary>
    /// A field found in only one snapshot is passed over. An entry reads like "Game.Count: 0 -&gt;
    /// 7", and sorting keeps the report stable.
    /// </summary>
    public static List<string> Differences(Dictionary<string, string> first, Dictionary<string, string> again) =>
        first.Where(f => again.TryGetValue(f.Key, out var v) && v != f.Value)
            .Select(f => $"{f.Key}: {f.Value} -> {again[f.Key]}")
            .OrderBy(s => s, StringComparer.Ordinal)
            .ToList();

    private static bool IsKept(Type type, FieldInfo field)
    {
        if (field.IsDefined(typeof(KeptAcrossRunsAttribute), false)) return true;
        // An auto-property's mark stands on the property.
        var name = field.Name;
        // The compiler names the backing field of a property Backend "<Backend>k__BackingField",
        // so the text between the brackets is the property to look up.
        if (!name.StartsWith('<') || !name.EndsWith("k__BackingField", StringComparison.Ordinal)) return false;
        var property = type.GetProperty(name[1..name.IndexOf('>')], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        return property?.IsDefined(typeof(KeptAcrossRunsAttribute), false) == true;
    }

    /// <summary>
    /// Backing fields carry the compiler's mark too, but they hold real state and so count as
    /// ordinary fields. Lambda caches and closure classes are dropped.
    /// </summary>
    private static bool IsCompilerMade(MemberInfo member) =>
        member.IsDefined(typeof(CompilerGeneratedAttribute), false) && !member.Name.EndsWith("k__BackingField", StringComparison.Ordinal);

    private static string Describe(object? value, Assembly[] own, int depth)
    {
        // The order of the cases matters. An array is also an ICollection and must be caught
        // earlier to have its content described, and bool is primitive but not IFormattable, so it
        // needs its own case.
        switch (value)
        {
            case null: return "null";
            case string s: return "\"" + s + "\"";
            case IFormattable f when value.GetType().IsPrimitive || value is Enum || value is decimal:
                return f.ToString(null, CultureInfo.InvariantCulture);
            case bool b: return b ? "true" : "false";
            case Delegate d: return "handlers " + d.GetInvocationList().Length.ToString(CultureInfo.InvariantCulture);
            case Type t: return "type " + t.Name;
            case Array a: return a.GetType().Name + " of " + a.Length.ToString(CultureInfo.InvariantCulture) + ArrayContent(a);
            case ICollection c: return value.GetType().Name + " of " + c.Count.ToString(CultureInfo.InvariantCulture);
        }
        var type = value.GetType();
        if (type.IsValueType && !type.IsPrimitive) return type.Name + " " + (value.ToString() ?? "");
        // Depth starts at 1 and falls to 0 for the fields of an object, so nested objects give
        // only a name and count, and references in a circle cannot loop.
        if (depth == 0 || !own.Contains(type.Assembly)) return "a " + type.Name + Countable(value);
        var parts = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(f => !IsCompilerMade(f) || f.Name.EndsWith("k__BackingField", StringComparison.Ordinal))
            .OrderBy(f => f.Name, StringComparer.Ordinal)
            .Select(f => f.Name + "=" + Describe(f.GetValue(value), own, depth - 1));
        return "a " + type.Name + " {" + string.Join(", ", parts) + "}";
    }

    // A weak table's entries go with their keys, whenever the collector runs: only whether it exists is compared.
    private static string Countable(object value) =>
        value.GetType().Name.StartsWith("ConditionalWeakTable", StringComparison.Ordinal) ? "" :
        value is IEnumerable e and not string ? " of " + e.Cast<object?>().Count().ToString(CultureInfo.InvariantCulture) : "";

    /// <summary>
    /// Primitive and string arrays list their elements, as in "Int32[] of 2 [1,2]", so one changed
    /// element shows. Others tell only how many elements are not null, as in " (2 set)".
    /// </summary>
    private static string ArrayContent(Array a)
    {
        if (!a.GetType().GetElementType()!.IsPrimitive && a.GetType().GetElementType() != typeof(string)) return " (" + a.Cast<object?>().Count(x => x != null).ToString(CultureInfo.InvariantCulture) + " set)";
        return " [" + string.Join(",", a.Cast<object?>().Select(x => Convert.ToString(x, CultureInfo.InvariantCulture))) + "]";
    }
}
