namespace Quilvane.Game.Pvp.Avatars;

/// <summary>Draws the costumes of the human check: one to look for, and others that are easily taken for it.</summary>
public sealed class RandomCostumeStringMaker
{
    public const int index_helmet_max = 47;
    public const int index_body_max = 24;
    public const int index_epic_sword_max = 39;

    private readonly int back_index = 0;
    private readonly int sword_kind = 2;
    private readonly int sword_size = 1;

    private int head_index;
    private int body_index;
    private int sword_index;

    public int HelemetIndex => head_index;
    public int BodyIndex => body_index;
    public int BackIndex => back_index;
    public int SwordIndex => sword_index;

    public string Create()
    {
        head_index = Rng.Range(0, index_helmet_max);
        body_index = Rng.Range(0, index_body_max);
        sword_index = Rng.Range(0, index_epic_sword_max);
        return Costume(head_index, body_index, sword_index);
    }

    /// <summary>Shares exactly one of helmet, body and sword with the last <see cref="Create"/>.</summary>
    public string CreateOther()
    {
        int head = Rng.IndexOtherThan(head_index, index_helmet_max);
        int body = Rng.IndexOtherThan(body_index, index_body_max);
        int sword = Rng.IndexOtherThan(sword_index, index_epic_sword_max);
        return Rng.Range(0, 3) switch
        {
            0 => Costume(head_index, body, sword),
            1 => Costume(head, body_index, sword),
            _ => Costume(head, body, sword_index),
        };
    }

    private string Costume(int head, int body, int sword) => string.Join('/', head, body, back_index, sword_kind, sword, sword_size);
}
