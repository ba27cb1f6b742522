using Tessark.Ui;

namespace LastLane.Harness;

/// <summary>A UI manager with no game code behind it, for tests that load panels of their own.</summary>
public sealed class PlainUiManager : UiManager;
