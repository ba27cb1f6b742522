/// <summary>Documents the constructor that a reader is meant to use.</summary>
[AttributeUsage(AttributeTargets.Constructor | AttributeTargets.Property)]
public class SerialiseConstructorAttribute : Attribute;
