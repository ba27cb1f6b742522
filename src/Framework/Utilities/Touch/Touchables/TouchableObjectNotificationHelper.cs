using Tessark.NotificationManagement;

namespace Tessark;

/// <summary>Makes the touch payload for a class of behaviour that is known only at run time.</summary>
public static class TouchableObjectNotificationHelper
{
    /// <param name="kind">An open generic payload class.</param>
    public static INotification CreateNotificationFromType(Type kind, Type behaviourClass, EngineBehaviour behaviour) =>
        Activator.CreateInstance(kind.MakeGenericType(behaviourClass), behaviour) as INotification
        ?? throw new ArgumentException($"{kind.Name} is not a notification.", nameof(kind));

    /// <summary>The payload for the behaviour's ancestor class of a name; with no name, for its direct base class.</summary>
    public static INotification CreateNotificationFromParentName(
        Type kind,
        EngineBehaviour behaviour,
        string? parentClassName
    )
    {
        for (var ancestor = behaviour.GetType().BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (parentClassName is null || ancestor.Name == parentClassName)
                return CreateNotificationFromType(kind, ancestor, behaviour);
        }

        throw new Exception(
            $"Class: '{behaviour.Name}' does not have a parent: '{parentClassName}' within its hierarchy"
        );
    }
}
