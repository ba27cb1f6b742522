using Tessark.Helper;

namespace Tessark.NotificationManagement;

/// <summary>The usual base of payloads; prints as its type name in brackets.</summary>
public abstract class BaseNotification : INotification
{
    public override string ToString() => TypeHelper.GetDebugString(this);
}
