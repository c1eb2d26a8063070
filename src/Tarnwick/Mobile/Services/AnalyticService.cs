/*
 * Hands one event to two services in different shapes: a dictionary for the first and JSON text
 * for the second, where key "level" and value "2" become {"level":"2"}.
 */
using System.Text.Json;

namespace Tarnwick.Mobile.Services;

public static class AnalyticService
{
    /// <summary>Sends an event with one parameter to both analytics services.</summary>
    public static void Send(string eventName, string key, string value)
    {
        var services = PlatformServices.Current;
        var parameters = new Dictionary<string, string> { [key] = value };
        services.EventAnalytics.Track(eventName, parameters);
        services.ReportAnalytics.Report(eventName, JsonSerializer.Serialize(parameters));
        services.ReportAnalytics.SendNow();
        Log.Info($"Отправлен ивент: {eventName}, {key}, {value}");
    }
}
