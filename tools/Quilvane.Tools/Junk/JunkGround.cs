using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Quilvane.Game.Online.Cloud;
using Quilvane.Tools.Situations;

namespace Quilvane.Tools.Junk;

/// <summary>
/// What every case starts from and is compared with: a late profile, its save document, and what the same runs leave
/// without junk. Made once by the command and written down for its workers.
/// </summary>
internal sealed class JunkGround
{
    public required Dictionary<string, object> Profile { get; init; }
    public required string Document { get; init; }

    /// <summary>The store at the end of the run with no junk.</summary>
    public required Dictionary<string, object> KeyEnd { get; init; }

    /// <summary>The store once the sound document has been applied, by source.</summary>
    public required Dictionary<DocumentSource, Dictionary<string, object>> Applied { get; init; }

    /// <summary>The store at the same moment when a document came that every game refuses, by source.</summary>
    public required Dictionary<DocumentSource, Dictionary<string, object>> Unchanged { get; init; }

    /// <summary>The keys that each field of the document writes: those that a small change of it changes.</summary>
    public required Dictionary<string, HashSet<string>> FieldKeys { get; init; }

    /// <summary>The bounds that the game stated as it read each key, as the census heard them.</summary>
    public required Dictionary<string, List<Allowed>> Bounds { get; init; }

    /// <summary>Not JSON, though it starts like a document.</summary>
    public const string Refused = "{";

    public static JunkGround Make(KeyCensus census)
    {
        using var late = Situation.Matching("late-game").Single().Reach(new HeadlessHost());
        late.Runtime.Quit();
        var profile = JunkPlay.Snapshot(late.Profile);
        string document = late.Hub.cloud.GetCurrentPlayerData().ToJson();

        var sources = Enum.GetValues<DocumentSource>();
        var applied = new ConcurrentDictionary<DocumentSource, Dictionary<string, object>>();
        var unchanged = new ConcurrentDictionary<DocumentSource, Dictionary<string, object>>();
        Dictionary<string, object>? keyEnd = null;
        var runs = sources.Select(source => (Action)(() => applied[source] = Listened(census, () => JunkPlay.WithDocument(profile, source, document))))
            .Concat(sources.Select(source => (Action)(() => unchanged[source] = JunkPlay.WithDocument(profile, source, Refused, playOn: false))))
            .Append(() => keyEnd = Listened(census, () => JunkPlay.WithKey(profile, null, null)));
        Parallel.Invoke(runs.ToArray());

        return new JunkGround
        {
            Profile = profile,
            Document = document,
            KeyEnd = keyEnd!,
            Applied = new(applied),
            Unchanged = new(unchanged),
            FieldKeys = FieldsToKeys(profile, document),
            Bounds = census.Bounds(),
        };
    }

    public void Save(string folder)
    {
        Directory.CreateDirectory(folder);
        Write(Path.Combine(folder, "profile.tsv"), Profile);
        File.WriteAllText(Path.Combine(folder, "document.json"), Document);
        Write(Path.Combine(folder, "key-end.tsv"), KeyEnd);
        foreach (var source in Enum.GetValues<DocumentSource>())
        {
            Write(Path.Combine(folder, $"applied-{source}.tsv"), Applied[source]);
            Write(Path.Combine(folder, $"unchanged-{source}.tsv"), Unchanged[source]);
        }

        File.WriteAllLines(Path.Combine(folder, "field-keys.tsv"), FieldKeys.Select(pair => string.Join('\t', [pair.Key, .. pair.Value])));
        File.WriteAllLines(Path.Combine(folder, "bounds.tsv"), Bounds.Select(pair => string.Join('\t', [pair.Key, .. pair.Value.Select(Encode)])));
    }

    public static JunkGround Load(string folder)
    {
        var sources = Enum.GetValues<DocumentSource>();
        return new JunkGround
        {
            Profile = Read(Path.Combine(folder, "profile.tsv")),
            Document = File.ReadAllText(Path.Combine(folder, "document.json")),
            KeyEnd = Read(Path.Combine(folder, "key-end.tsv")),
            Applied = sources.ToDictionary(source => source, source => Read(Path.Combine(folder, $"applied-{source}.tsv"))),
            Unchanged = sources.ToDictionary(source => source, source => Read(Path.Combine(folder, $"unchanged-{source}.tsv"))),
            FieldKeys = File.ReadAllLines(Path.Combine(folder, "field-keys.tsv")).Select(line => line.Split('\t'))
                .ToDictionary(parts => parts[0], parts => parts.Skip(1).ToHashSet()),
            Bounds = File.ReadAllLines(Path.Combine(folder, "bounds.tsv")).Select(line => line.Split('\t'))
                .ToDictionary(parts => parts[0], parts => parts.Skip(1).Select(Decode).ToList()),
        };
    }

    /// <summary>The bounds of a field: those of the keys that it writes.</summary>
    public IEnumerable<Allowed> BoundsOfField(string field) =>
        FieldKeys.GetValueOrDefault(field)?.SelectMany(key => Bounds.GetValueOrDefault(key) ?? []).Distinct() ?? [];

    private static string Encode(Allowed allowed) => FormattableString.Invariant($"{allowed.Least} {allowed.Most} {(allowed.Clamps ? "clamps" : "one of")}");

    private static Allowed Decode(string text)
    {
        string[] parts = text.Split(' ', 3);
        int least = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), most = int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
        return parts[2] == "clamps" ? Allowed.Within(least, most) : Allowed.OneOf(least, most);
    }

    private static Dictionary<string, object> Listened(KeyCensus census, Func<Dictionary<string, object>> run)
    {
        // The stores of these games are made inside the run, so the census listens to every one made on this thread.
        JunkPlay.Listener = census.Listen;
        try
        {
            var end = run();
            census.Sample(end);
            return end;
        }
        finally
        {
            JunkPlay.Listener = null;
        }
    }

    /// <summary>Compares the store right after a document is applied, before a frame has passed, with and without a small change.</summary>
    private static Dictionary<string, HashSet<string>> FieldsToKeys(Dictionary<string, object> profile, string document)
    {
        var applied = AppliedAtOnce(profile, document);
        var sound = JsonNode.Parse(document)!.AsObject();
        var fields = sound.Select(member => member.Key).ToList();
        if (sound["eventSaveFormats"] is JsonArray { Count: > 0 } events)
            fields.AddRange(events[0]!.AsObject().Select(member => $"eventSaveFormats[0].{member.Key}"));

        var keys = new ConcurrentDictionary<string, HashSet<string>>();
        Parallel.ForEach(fields, new ParallelOptions { MaxDegreeOfParallelism = JunkPool.MostWorkers }, field =>
        {
            var nudged = (JsonObject)sound.DeepClone();
            Nudge(nudged, field);
            var store = AppliedAtOnce(profile, nudged.ToJsonString(), field);
            keys[field] = [.. store.Keys.Union(applied.Keys).Where(key => !Equals(store.GetValueOrDefault(key), applied.GetValueOrDefault(key)))];
        });
        return new(keys);
    }

    private static Dictionary<string, object> AppliedAtOnce(Dictionary<string, object> profile, string text, string field = "")
    {
        using var game = JunkPlay.Host(profile).StartAtTitle();
        game.EnterMain();
        var hub = game.Hub;
        hub.cloud.loadType = CloudDataLoadType.socialCloud;
        if (!PlayerData.TryParse(text, out var document) || !hub.cloud.LoadCloudDataToLocal(document))
            throw new InvalidOperationException($"A document whose \"{field}\" was changed by a little was refused.");
        return JunkPlay.Snapshot(game.Profile);
    }

    private static void Nudge(JsonObject document, string field)
    {
        // A newer document would be refused.
        if (field == "version")
            return;

        var (owner, name) = field.StartsWith("eventSaveFormats[0].", StringComparison.Ordinal)
            ? (document["eventSaveFormats"]![0]!.AsObject(), field["eventSaveFormats[0].".Length..])
            : (document, field);
        owner[name] = Nudged(owner[name]);
    }

    private static JsonNode? Nudged(JsonNode? node) => node switch
    {
        JsonArray { Count: 0 } => new JsonArray(),
        JsonArray array => new JsonArray([.. array.Select(Nudged)]),
        JsonObject obj => new JsonObject(obj.Select(member => KeyValuePair.Create(member.Key, Nudged(member.Value)))),
        JsonValue value => value.GetValueKind() switch
        {
            System.Text.Json.JsonValueKind.True => JsonValue.Create(false),
            System.Text.Json.JsonValueKind.False => JsonValue.Create(true),
            System.Text.Json.JsonValueKind.Number => JsonValue.Create(value.GetValue<double>() + 1),
            _ when System.Numerics.BigInteger.TryParse(value.GetValue<string>(), out var number) => JsonValue.Create((number + 1).ToString()),
            _ => JsonValue.Create(value.GetValue<string>() + "1"),
        },
        _ => JsonValue.Create(1),
    };

    private static void Write(string path, Dictionary<string, object> store) =>
        File.WriteAllLines(path, store.Select(pair => new JunkCase(pair.Key, "", pair.Value).Encode()));

    private static Dictionary<string, object> Read(string path) =>
        File.ReadAllLines(path).Select(JunkCase.Decode).ToDictionary(entry => entry.Target, entry => entry.Value!);
}
