using System.Text.Json;

namespace LastLane.Harness;

/// <summary>One line of the analytics journal. The parameters read "Score=3 Level=1".</summary>
public sealed record AnalyticsEvent(string Service, string Name, string Parameters)
{
    public static AnalyticsEvent Parse(string line)
    {
        var json = JsonElement.Parse(line);
        var parameters = json.GetProperty("parameters").EnumerateObject().Select(each => $"{each.Name}={each.Value}");
        return new($"{json.GetProperty("service")}", $"{json.GetProperty("event")}", string.Join(' ', parameters));
    }
}
