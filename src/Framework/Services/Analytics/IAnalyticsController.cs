/*
 * Defines what AnalyticsManager needs of a back end, which it sets up, gives the player id and
 * activates, in that order.
 */
namespace Tessark.Analytics;

/// <summary>An analytics back end.</summary>
public interface IAnalyticsController
{
    /// <param name="sessionTimeout">In seconds.</param>
    void SetupController(AnalyticsManager ownerManager, int sessionTimeout);

    void SetPlayerId(string id);

    void Activate();

    void Deactivate();

    void LogCustomEvent(string eventName, Dictionary<string, object> eventData);
}
