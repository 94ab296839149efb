using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Quilvane.Server.Access;
using Quilvane.Server.Storage;
using Quilvane.Server.Time;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Api;

/// <summary>The routes of the game API. An unknown id is answered as a player who has nothing.</summary>
internal static class GameApi
{
    private const string User = "/api/v1/users/{id}";

    public static void MapGameApi(this IEndpointRouteBuilder routes)
    {
        var store = new GameApiStore(routes.ServiceProvider.GetRequiredService<ServerDatabase>());
        var clock = routes.ServiceProvider.GetRequiredService<ServerClock>();

        routes.Post(User + "/update", request => Merge(request, isPatch: false, store, clock));
        routes.Post(User + "/patch", request => Merge(request, isPatch: true, store, clock));
        routes.Get(User + "/is_banned", request => new { isBanned = store.IsBanned(request.Id()) });
        routes.Get(User + "/data/{key}", request => new { value = store.Field(request.Id(), request.Segment("key")) });
        routes.Get(User + "/receive_item", async request => new { sendItem = await store.NextRestore(request.Id(), take: request.Query["readOnly"] == "n") });
        routes.Get("/api/ruby/{id}", request => new { ruby_change = store.RubyChange(request.Id()) });
        routes.Get("/api/ruby_change/{id}", async request => new { ruby_change = await store.TakeRubyChange(request.Id()) });
        routes.Post("/api/push/{id}", async request => await store.TakePushes(request.Id()));
        routes.Get("/api/current_version", _ => new { version = store.Version });
        routes.Get("/api/v1/ranks/total/stage", request => StageBoard(request, store));
    }

    private static string Id(this HttpRequest request) => request.Segment("id");

    /// <exception cref="BadHttpRequestException">The update has no number.</exception>
    private static long UploadSequence(this HttpRequest request) =>
        UploadOrder.SequenceOf(request) ?? throw new BadHttpRequestException($"An update must have a number in {UploadOrder.Header}.");

    /// <summary>
    /// An update that another, made later, has overtaken is answered as stored, since what it would store is there already. A patch replaces
    /// fields only when it is numbered as the newest; the game numbers none, so only its counters count.
    /// </summary>
    private static async Task<object> Merge(HttpRequest request, bool isPatch, GameApiStore store, ServerClock clock)
    {
        var fields = UploadFields.Keep(await TypedValue.ReadForm(request), withCounters: isPatch);
        long? sequence = isPatch ? UploadOrder.SequenceOf(request) : request.UploadSequence();
        return new { stored = await store.Merge(request.Id(), fields, isPatch ? UploadFields.Counters : [], clock.Now, sequence) };
    }

    private static object StageBoard(HttpRequest request, GameApiStore store)
    {
        if (!int.TryParse(request.Query["score"], out int score))
            throw new BadHttpRequestException("The score must be an integer.");

        var (board, rank) = store.StageBoard(score);
        return new
        {
            myRank = rank,
            topRank = board.Top.Select(row => new { rank = row.Rank, nick_name = row.One.Name, score = row.One.Score, costume = row.One.Costume }),
        };
    }
}
