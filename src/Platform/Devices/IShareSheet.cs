namespace Tessark.Platform;

/// <summary>The system's way of passing something to another application.</summary>
public interface IShareSheet
{
    void Share(ShareRequest request);
}
