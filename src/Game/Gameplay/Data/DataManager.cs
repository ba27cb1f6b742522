/// <summary>Marks the scene object that carries the shooter's data; it has no behaviour.</summary>
public sealed class DataManager : Component;
