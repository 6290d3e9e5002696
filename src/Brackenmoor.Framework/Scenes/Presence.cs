using System.Diagnostics.CodeAnalysis;

namespace Brackenmoor.Framework.Scenes;

/// <summary>The one test for references that may have gone stale.</summary>
public static class Presence
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Perishable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing, or null if it is gone, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? IfPresent<T>(this T? thing)
        where T : Perishable => thing.Exists() ? thing : null;
}
