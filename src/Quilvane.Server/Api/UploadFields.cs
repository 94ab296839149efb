using System.Globalization;
using Microsoft.AspNetCore.Http;
using Quilvane.Server.Wire;

namespace Quilvane.Server.Api;

/// <summary>
/// The fields that the game uploads, each of one type and within a size; numbers are never negative. Nothing else is stored, and
/// "is_banned" least of all: a ban is the operator's alone.
/// </summary>
internal static class UploadFields
{
    /// <summary>Added to what is stored, by a patch only.</summary>
    public static readonly string[] Counters = ["total_sword_dungeon_clear_count", "total_cheapgacha_use_count"];

    private static readonly Dictionary<string, (string Type, int Longest)> Known = new()
    {
        ["user_id"] = (TypedValue.String, Limits.LongestId),
        ["nick_name"] = (TypedValue.String, Limits.LongestName),
        ["score"] = Number,
        ["highest_stage"] = Number,
        ["ruby"] = Number,
        ["atk"] = (TypedValue.String, Limits.LongestText),
        ["cash"] = Number,
        ["rebirth_count"] = Number,
        ["rp"] = (TypedValue.String, Limits.LongestText),
        ["ruby_fly"] = Number,
        ["play_time"] = (TypedValue.Float, Limits.LongestText),
        ["costume"] = (TypedValue.String, Limits.LongestCostume),
        ["local_stage"] = Number,
        ["epicsword_gacha_count"] = Number,
        ["highest_epicsword_upgrade"] = Number,
        ["nickname_archive"] = (TypedValue.String, Limits.LargestDocument),
        ["user_status"] = (TypedValue.String, Limits.LargestDocument),
        ["bot_checker_clear_count"] = Number,
        ["meditation_reward"] = Number,
        ["expedition_reward_count"] = Number,
        ["epicSword"] = (TypedValue.String, Limits.LongestText),
        ["agent"] = (TypedValue.String, Limits.LongestName),
    };

    private static (string, int) Number => (TypedValue.Integer, Limits.LongestText);

    /// <summary>The known fields among those sent.</summary>
    /// <exception cref="BadHttpRequestException">A known field is of another type, too long, or a negative number.</exception>
    public static Dictionary<string, TypedValue> Keep(Dictionary<string, TypedValue> sent, bool withCounters)
    {
        var kept = new Dictionary<string, TypedValue>();
        foreach (var (name, value) in sent)
        {
            var (type, longest) = withCounters && Counters.Contains(name) ? Number : Known.GetValueOrDefault(name);
            if (type is null)
                continue;

            if (value.Type != type || value.Text.Length > longest || IsNegative(value))
                throw new BadHttpRequestException($"\"{name}\" must be a {type} of at most {longest} characters, and not negative.");
            kept[name] = value;
        }

        return kept;
    }

    private static bool IsNegative(TypedValue value) =>
        value.Type is TypedValue.Integer or TypedValue.Float && double.Parse(value.Text, CultureInfo.InvariantCulture) < 0;
}
