using Tessark.NotificationManagement;

namespace Template;

/// <summary>The store has closed after something was bought, selected or granted in it.</summary>
public class NotificationStoreChange : BaseNotification;
