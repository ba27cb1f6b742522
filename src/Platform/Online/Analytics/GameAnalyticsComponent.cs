namespace Tessark.Platform.Online;

/// <summary>The game-analytics SDK's presence in a scene. It starts nothing, since that must wait for consent.</summary>
public sealed class GameAnalyticsComponent : Component;
