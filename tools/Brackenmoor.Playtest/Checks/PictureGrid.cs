namespace Brackenmoor.Playtest.Checks;

/// <summary>The ways out through a camera's picture, one through the middle of each cell of a grid laid over it.</summary>
public static class PictureGrid
{
    // The window's shape unless the player changes it.
    private const float Aspect = 16f / 9f;

    /// <summary>
    /// Unit directions in the camera's own axes, looking along +z, row by row from the top, for a vertical field of
    /// view in degrees.
    /// </summary>
    public static IEnumerable<Vector3> Ways(int columns, int rows, float fieldOfView)
    {
        var up = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2f);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            yield return Vector3.Normalize(
                new(((column + 0.5f) / columns * 2f - 1f) * up * Aspect, (1f - (row + 0.5f) / rows * 2f) * up, 1f)
            );
    }
}
