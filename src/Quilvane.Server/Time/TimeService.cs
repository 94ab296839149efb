/*
 * Answers the game's questions about time with JSON written by hand: the Unix time straight from
 * the clock, the date and weekday from one shared GameDay, which can keep a later day standing
 * after the clock was set back.
 */
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Quilvane.Server.Storage;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Time;

/// <summary>The game cuts the date and the weekday out of these replies by position, so not one blank may be added.</summary>
internal static class TimeService
{
    public static void MapTimeService(this IEndpointRouteBuilder routes)
    {
        var clock = routes.ServiceProvider.GetRequiredService<ServerClock>();
        // Its constructor creates the table, so the database must answer while the routes are
        // mapped, before any request.
        var day = new GameDay(clock, routes.ServiceProvider.GetRequiredService<ServerDatabase>());
        routes.MapGet("/unix-time", http => http.ReplyJson($$"""{"unix-time":{{clock.Now.ToUnixTimeSeconds()}}}"""));
        routes.MapGet("/time", async http => await http.ReplyJson($$"""{"time":"{{Format(await day.Today(), "MM/dd/yyyy")}}"}"""));
        routes.MapGet("/day", async http => await http.ReplyJson($$"""{"day":"{{Format(await day.Today(), "ddd").ToLowerInvariant()}}"}"""));
    }

    /// <summary>
    /// In a pattern "/" stands for the culture's own separator and "ddd" for its day names; the
    /// invariant culture keeps them at "03/07/2025" and "Fri" on every machine.
    /// </summary>
    private static string Format(DateOnly date, string pattern) => date.ToString(pattern, CultureInfo.InvariantCulture);
}
