namespace Tessark.Helper;

/// <summary>Says where an object is, for logs.</summary>
public static class TransformHelper
{
    /// <summary>Such as "Level:Gun/Barrel".</summary>
    public static string GetPathOfNames(Transform transform) =>
        transform.Parent is { } parent
            ? $"{GetPathOfNames(parent)}/{transform.Object.Name}"
            : $"{transform.Object.Scene?.Name}:{transform.Object.Name}";
}
