using Template;

namespace Game;

/// <summary>The shooter's manager for the standalone shell.</summary>
public class StandaloneGameManager : StandaloneTemplateGameManager;
