using System.Globalization;
using Quilvane.Engine.Platform.Network;

namespace Quilvane.Game.Online.Api;

/// <summary>Builds the requests of the game API. None of them is sent here.</summary>
public static partial class ServerUtillity
{
    public static bool IsIos => Services.Device.Platform == DevicePlatform.IOS;

    /// <summary>The query that names the platform.</summary>
    public static string Agent => "agent=" + AgentName;

    private static string AgentName => IsIos ? "ios" : "android";

    public static string Url(string path) => Services.Get<GameSettings>().GameApiServer.TrimEnd('/') + path;

    /// <summary>Keeps an id or a key to one segment of a path. A loaded save sets the id, so it can be any text.</summary>
    public static string Segment(string text) => Uri.EscapeDataString(text);

    public static string UserUrl(string id, string rest) => Url($"/api/v1/users/{Segment(id)}/{rest}");

    public static WebRequest GetBanCheckRequest(string id) => WebRequest.Get(UserUrl(id, "is_banned"));

    /// <summary>Numbered, since it replaces what an earlier upload stored.</summary>
    public static WebRequest GetSpecificUpdateRequest(string id, IEnumerable<UserDatum> list) => Post(id, "update", list) with { Sequenced = true };

    public static WebRequest GetSpecificPatchRequest(string id, IEnumerable<UserDatum> list) => Post(id, "patch", list);

    public static WebRequest GetDownloadRequest(string id, string key) =>
        WebRequest.Get(UserUrl(id, $"data/{Segment(key)}?{Agent}")) with { ContentType = WebRequest.Form };

    public static UserDatum ConvertToUserDatum(string key, object value, bool isJson = false) =>
        new(key, ConvertToServerSupportedTypeId(value), Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", isJson);

    public static string ConvertToServerSupportedTypeId(object value) => value switch
    {
        int => "integer",
        bool => UserDatum.BooleanType,
        float => "float",
        _ => "string",
    };

    private static WebRequest Post(string id, string route, IEnumerable<UserDatum> list) => WebRequest.PostForm(
        UserUrl(id, $"{route}?{Agent}"), list.Select(datum => (datum.GetKey(), datum.GetServerSupportedValueString())));
}
