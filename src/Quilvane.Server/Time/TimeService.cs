using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;

namespace Quilvane.Server.Time;

/// <summary>The game cuts the date and the weekday out of these replies by position, so not one blank may be added.</summary>
internal static class TimeService
{
    public static void MapTimeService(this IEndpointRouteBuilder routes)
    {
        var clock = routes.ServiceProvider.GetRequiredService<ServerClock>();
        routes.MapGet("/unix-time", http => Reply(http, $$"""{"unix-time":{{clock.Now.ToUnixTimeSeconds()}}}"""));
        routes.MapGet("/time", http => Reply(http, $$"""{"time":"{{Format(clock.Now, "MM/dd/yyyy")}}"}"""));
        routes.MapGet("/day", http => Reply(http, $$"""{"day":"{{Format(clock.Now, "ddd").ToLowerInvariant()}}"}"""));
    }

    private static string Format(DateTimeOffset moment, string pattern) => moment.ToString(pattern, CultureInfo.InvariantCulture);

    private static Task Reply(HttpContext http, string json)
    {
        http.Response.ContentType = "application/json";
        http.Response.Headers.CacheControl = "no-store";
        return http.Response.WriteAsync(json);
    }
}
