using System.Text.Json;

namespace Brackenmoor.Playtest.Shell;

/// <summary>Finds the tool's scenarios, gallery pages and the like, so that adding one takes only its class.</summary>
public static class Catalogue
{
    public static List<T> Of<T>() =>
        [
            .. typeof(Catalogue)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    /// <summary>The class's name without its suffix, in the form "first-day".</summary>
    public static string NameOf(object entry, string suffix)
    {
        var name = entry.GetType().Name;
        return JsonNamingPolicy.KebabCaseLower.ConvertName(
            name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name
        );
    }
}
