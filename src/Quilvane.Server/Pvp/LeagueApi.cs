using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Quilvane.Server.Access;
using Quilvane.Server.Storage;
using Quilvane.Server.Time;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Pvp;

/// <summary>The routes of the PvP league. A refusal is a 200 too: the game reads the case from the body and drops that of any other status.</summary>
internal static class LeagueApi
{
    public static void MapLeague(this IEndpointRouteBuilder routes)
    {
        var database = routes.ServiceProvider.GetRequiredService<ServerDatabase>();
        var clock = routes.ServiceProvider.GetRequiredService<ServerClock>();
        database.Transact(LeagueStore.CreateTables);

        routes.Map("/api/pvp/{id}/{word}", http => Serve(http, http.Request.UsableSegment("id")));

        // A game without an id leaves the segment out.
        routes.Map("/api/pvp/{word}", http => Serve(http, id: null));

        async Task Serve(HttpContext http, string? id)
        {
            var answer = await Operation(http.Request, database, clock);
            var reply = await database.TransactAsync(sql => LeagueVisit.Serve(new LeagueStore(sql), id, clock.Now, answer));
            await http.ReplyJson(JsonSerializer.Serialize(reply));
        }
    }

    private static async Task<Func<LeagueVisit, LeagueReply>> Operation(HttpRequest request, ServerDatabase database, ServerClock clock)
    {
        var upload = HttpMethods.IsPut(request.Method) ? await DuellistUpload.Read(request) : null;
        long? sequence = UploadOrder.SequenceOf(request);
        var word = (request.Method, request.RouteValues["word"]);

        // The board reads a hundred uploads and decides nothing, so it is read beside the writes, as the stage board is.
        var best = word is ("GET", "rank") ? database.Read(sql => SeasonBest.Read(new LeagueStore(sql), clock.Now)) : null;
        return visit => word switch
        {
            ("PUT", "update") => visit.Update(upload, sequence),
            ("GET", "info") => visit.Info(),
            ("GET", "startpvp") => visit.BeginDuel(),
            ("GET", "win") => visit.EndDuel(DuelResult.Win),
            ("GET", "lose") => visit.EndDuel(DuelResult.Lose),
            ("GET", "draw") => visit.EndDuel(DuelResult.Draw),
            ("GET", "buyticket") => visit.BuyTickets(),
            ("GET", "rank") => visit.Ranks(best),
            _ => visit.Refuse("unhandled_unknown_case"),
        };
    }
}
