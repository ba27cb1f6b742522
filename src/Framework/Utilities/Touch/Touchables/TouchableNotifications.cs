/*
 * Carries touches of a touchable object to listeners as payloads that are typed by a class of
 * behaviour. The static factories start from a behaviour whose class is known only at run time:
 * they hand the open generic payload class to the helper, which closes it over that class and
 * constructs it. The class chosen for the closing, the behaviour's own or an ancestor's, decides
 * which payload type listeners see.
 */
using Tessark.NotificationManagement;
using static Tessark.TouchableObjectNotificationHelper;

namespace Tessark;

/// <summary>A touch of an object. The type argument lets a listener hear of one class of behaviour only.</summary>
public abstract class NotificationTouchableObjectInteraction<LinkedBehaviour>(EngineBehaviour behaviour)
    : BaseNotification
{
    public EngineBehaviour TouchLinkedBehaviour { get; set; } = behaviour;
}

/// <summary>A touch began on an object.</summary>
public class NotificationTouchDownOnTouchableObject<LinkedBehaviour>(EngineBehaviour behaviour)
    : NotificationTouchableObjectInteraction<LinkedBehaviour>(behaviour)
{
    private static Type Kind => typeof(NotificationTouchDownOnTouchableObject<>);

    /// <summary>
    /// The type argument that the caller writes to reach this method plays no part: the payload is
    /// closed over behaviour.GetType().
    /// </summary>
    public static INotification CreateNotification(EngineBehaviour behaviour) =>
        CreateNotificationFromType(Kind, behaviour.GetType(), behaviour);

    /// <summary>
    /// The search starts above the behaviour's own class, and a name that no ancestor bears throws.
    /// </summary>
    public static INotification CreateNotificationFromParentName(EngineBehaviour behaviour, string? parentClassName) =>
        TouchableObjectNotificationHelper.CreateNotificationFromParentName(Kind, behaviour, parentClassName);
}

/// <summary>An object was validly touched.</summary>
public class NotificationTouchableObjectTouched<LinkedBehaviour>(EngineBehaviour behaviour)
    : NotificationTouchableObjectInteraction<LinkedBehaviour>(behaviour)
{
    private static Type Kind => typeof(NotificationTouchableObjectTouched<>);

    public static INotification CreateNotification(EngineBehaviour behaviour) =>
        CreateNotificationFromType(Kind, behaviour.GetType(), behaviour);

    public static INotification CreateNotificationFromParentName(EngineBehaviour behaviour, string? parentClassName) =>
        TouchableObjectNotificationHelper.CreateNotificationFromParentName(Kind, behaviour, parentClassName);
}
