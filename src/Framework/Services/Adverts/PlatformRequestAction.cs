namespace Tessark.Utilities.Adverts;

/// <summary>The callbacks of an advert that is loading.</summary>
public class PlatformRequestAction : PlatformAction
{
    public Action? Complete { get; init; }

    public Action<string>? Failed { get; init; }

    public void CallComplete() => CallAction(Complete, nameof(CallComplete));

    public void CallFailed(string error) => CallErrorAction(Failed, error, nameof(CallFailed));
}
