using System.Text.RegularExpressions;

namespace Velm.Services;

/// <summary>Turns a flat list of names and values into an analytics event.</summary>
internal static class AnalyticsEvents
{
    public static void Send(this ITelemetryService service, string name, ReadOnlySpan<string?> texts)
    {
        if (texts.Length % 2 != 0)
            return;
        var parameters = new (string, string)[texts.Length / 2];
        for (int i = 0; i < parameters.Length; i++)
            parameters[i] = (texts[2 * i] ?? "", WithoutEmptyFractions(texts[2 * i + 1] ?? ""));
        service.LogEvent(name, parameters);
    }

    // 12.0 becomes 12, while 3.05 and the version 1.0.2 stay whole.
    private static string WithoutEmptyFractions(string value) => Regex.Replace(value, @"\.0(?![0-9.])", "");
}
