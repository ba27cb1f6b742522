namespace Tessark.Platform;

/// <summary>For a component or data object that keeps its stored fields in another form while it runs.</summary>
public interface IStorageHooks
{
    /// <summary>Runs before the stored fields are copied.</summary>
    void OnBeforeWrite();

    /// <summary>Runs once the stored fields have been authored or copied, before any other hook.</summary>
    void OnAfterRead();
}
