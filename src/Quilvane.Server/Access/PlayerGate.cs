using System.Net.Http.Headers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Access;

/// <summary>
/// Lets a request that names a player through only with the secret tied to that player's id: "Authorization: Bearer SECRET", as the
/// game's PlayerHeaders send it.
/// </summary>
internal static class PlayerGate
{
    public const string Scheme = "Bearer";

    private const string IdParameter = "id";

    public static void UsePlayerGate(this IApplicationBuilder app, PlayerKeys keys) => app.Use(async (http, next) =>
    {
        if (PlayerOf(http) is { } player && !(SecretOf(http.Request) is { } secret && await keys.Admits(player, secret)))
        {
            http.Response.StatusCode = StatusCodes.Status403Forbidden;
            await http.ReplyJson("""{"error":"This id belongs to another secret."}""");
            return;
        }

        await next(http);
    });

    /// <summary>None where the route names nobody, or names an id too long to be anybody's, which the route itself refuses.</summary>
    private static string? PlayerOf(HttpContext http) =>
        (http.GetEndpoint() as RouteEndpoint)?.RoutePattern.GetParameter(IdParameter) is null ? null : http.Request.UsableSegment(IdParameter);

    private static string? SecretOf(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var given)
        && given.Scheme.Equals(Scheme, StringComparison.OrdinalIgnoreCase)
        && given.Parameter is { Length: >= Limits.ShortestSecret and <= Limits.LongestSecret } secret
            ? secret
            : null;
}
