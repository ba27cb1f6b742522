namespace Tessark.Json;

/// <summary>The JSON helper, for code that is handed its serialiser.</summary>
public interface IJsonHelperObject
{
    string SerialiseObject(object? value, bool includePrivateVariables, JsonTypeHandling typeHandling, bool indented);

    TObject? DeserialiseObject<TObject>(string text, bool includePrivateVariables, JsonTypeHandling typeHandling);
}
