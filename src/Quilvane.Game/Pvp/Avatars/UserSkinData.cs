/*
 * Turns a costume text, or six numbers, into the skin ids of an avatar. FromCostume parses the
 * fields, finds the sword size by kind and hands over to the numeric constructor, which builds the
 * ids. For example, "3/5/0/2/17" gives helmet_3, costume_5, back_0 and epic_sword_17 with size 1.
 */
using System.Text.Json.Serialization;

namespace Quilvane.Game.Pvp.Avatars;

/// <summary>The ids of an avatar's four skins. The duel passes it around as JSON.</summary>
[method: JsonConstructor]
public sealed record UserSkinData(string HelmetId, string SwordId, string BodyId, string BackId, int SwordSize, int SwordKind)
{
    private const int CostumeFields = 5;
    private const int LevelSword = 0;
    private const int RiftSword = 1;
    private const int EpicSword = 2;

    public UserSkinData(int helmet, int swordSize, int sword, int swordKind, int body, int back)
        : this($"helmet_{helmet}", $"{PrefixOf(swordKind)}sword_{sword}", $"costume_{body}", $"back_{back}", swordSize, swordKind)
    {
    }

    /// <summary>Reads "helmet/body/back/sword kind/sword". Anything after that is ignored.</summary>
    /// <exception cref="FormatException">The text is no costume.</exception>
    public static UserSkinData FromCostume(string costume)
    {
        // A field that is no whole number becomes null, and the pattern below then rejects it,
        // just as it rejects a text with fewer than five fields.
        int?[] fields = [.. costume.Split('/').Take(CostumeFields).Select(field => int.TryParse(field, out int number) ? number : (int?)null)];
        if (fields is not [{ } helmet, { } body, { } back, { } kind, { } sword])
            throw new FormatException($"\"{costume}\" is no costume.");

        int size = kind switch
        {
            LevelSword => SwordRow(sword).evol_skin_size,
            RiftSword => SwordRow(sword).rift_skin_size,
            EpicSword => 1,
            _ => 0,
        };
        return new UserSkinData(helmet, size, sword, kind, body, back);
    }

    /// <summary>
    /// A negative number or one past the table ends as a FormatException too, so callers have one
    /// exception to handle.
    /// </summary>
    private static Sword_Skin SwordRow(int sword) =>
        GameManager.instance.ep.data_sword_skin.ElementAtOrDefault(sword) ?? throw new FormatException($"There is no sword skin {sword}.");

    private static string PrefixOf(int swordKind) => swordKind switch
    {
        RiftSword => "rift_",
        EpicSword => "epic_",
        _ => "none_",
    };
}
