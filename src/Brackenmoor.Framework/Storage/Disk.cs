namespace Brackenmoor.Framework.Storage;

/// <summary>File work that is allowed to fail.</summary>
public static class Disk
{
    public static bool IsTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>False, with a warning that begins with the complaint, if the disk refused.</summary>
    public static bool Try(Action work, string complaint)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsTrouble(exception))
        {
            Log.Warning($"{complaint} - {exception.Message}");
            return false;
        }
    }
}
