/*
 * Wraps the handlers given to Get and Post in one delegate, which awaits the answer, serialises it
 * and sends it through ReplyJson. A handler refuses a request by throwing, as Segment does for an
 * id that is too long, and the refusal's message becomes the body. Nothing is written before the
 * handler has finished, so any other exception leaves the response unstarted for the middleware
 * around it, such as the busy answer.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Routing.Patterns;

namespace Quilvane.Server.Wire;

/// <summary>Routes that answer with an object as JSON, or with the status of the <see cref="BadHttpRequestException"/> they throw.</summary>
internal static class JsonRoutes
{
    public static void Get(this IEndpointRouteBuilder routes, string pattern, Func<HttpRequest, object> answer) =>
        routes.MapGet(pattern, Replying(request => Task.FromResult(answer(request))));

    public static void Get(this IEndpointRouteBuilder routes, string pattern, Func<HttpRequest, Task<object>> answer) =>
        routes.MapGet(pattern, Replying(answer));

    public static void Post(this IEndpointRouteBuilder routes, string pattern, Func<HttpRequest, Task<object>> answer) =>
        routes.MapPost(pattern, Replying(answer));

    /// <summary>A parameter of the route, decoded from the raw path: routing cannot tell "%2F" from "%252F".</summary>
    public static string Segment(this HttpRequest request, string name)
    {
        var pattern = ((RouteEndpoint)request.HttpContext.GetEndpoint()!).RoutePattern.PathSegments;
        // Counts from the wanted parameter to the end of the pattern: for "id" in
        // "/players/{id}/items" that is 2, so the path is read at ^2. Counting from the end stays
        // right when a path base stands before the route.
        int fromEnd = pattern.SkipWhile(segment => (segment.Parts[0] as RoutePatternParameterPart)?.Name != name).Count();
        string path = request.HttpContext.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0];
        // Unescapes once, after the split, so an escaped slash cannot shift the segments: "a%2Fb"
        // gives "a/b" and "a%252Fb" gives "a%2Fb". The trailing slash goes first, as it would add
        // an empty segment.
        string value = Uri.UnescapeDataString(path.TrimEnd('/').Split('/')[^fromEnd]);
        return value.Length <= Limits.LongestId ? value : throw new BadHttpRequestException($"The {name} is too long.");
    }

    /// <summary>The parameter, or none where it is too long to be anybody's id.</summary>
    public static string? UsableSegment(this HttpRequest request, string name)
    {
        try
        {
            return request.Segment(name);
        }
        catch (BadHttpRequestException)
        {
            return null;
        }
    }

    public static Task ReplyJson(this HttpContext http, string json)
    {
        // Headers must be set before the write, which starts the response.
        http.Response.ContentType = "application/json";
        http.Response.Headers.CacheControl = "no-store";
        return http.Response.WriteAsync(json);
    }

    private static RequestDelegate Replying(Func<HttpRequest, Task<object>> answer) => async http =>
    {
        object reply;
        try
        {
            // Called inside the try, so that a handler that throws before its first await is
            // answered like one that fails later.
            reply = await answer(http.Request);
        }
        catch (BadHttpRequestException refusal)
        {
            http.Response.StatusCode = refusal.StatusCode;
            reply = new { error = refusal.Message };
        }

        await http.ReplyJson(JsonSerializer.Serialize(reply));
    };
}
