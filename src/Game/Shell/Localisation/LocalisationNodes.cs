using Tessark.DataManagement;

namespace Template;

/// <summary>A text of the consent screens.</summary>
public class LocalisationGdpr : LocalisationDataStorageNode;

/// <summary>A text shown while loading.</summary>
public class LocalisationLoading : LocalisationDataStorageNode;

/// <summary>The text of a reminder.</summary>
public class LocalisationLocalNotifications : LocalisationDataStorageNode;

/// <summary>Any other text of the shell.</summary>
public class LocalisationTemplate : LocalisationDataStorageNode;
