namespace Tessark.Pattern;

/// <summary>Marks an object that is handed to another at its set-up.</summary>
public interface IProxy;
