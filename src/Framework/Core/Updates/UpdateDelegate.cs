namespace Tessark.Execution;

/// <summary>Work that runs once per run of an update collection until it answers that it has finished.</summary>
public delegate UpdateState UpdateDelegate();
