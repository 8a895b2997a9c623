using System.Runtime.ExceptionServices;

namespace HeroGuard.Engine.UI;

/// <summary>Errors of an event's listeners: every listener runs, then what failed is raised once for the caller's guard.</summary>
internal static class ListenerErrors
{
    public static void Add(ref List<Exception>? errors, Exception e) => (errors ??= new()).Add(e);

    public static void ThrowIfAny(List<Exception>? errors)
    {
        if (errors == null) return;
        if (errors.Count == 1) ExceptionDispatchInfo.Capture(errors[0]).Throw();
        throw new AggregateException(errors);
    }
}
