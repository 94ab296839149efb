/*
 * Runs one merge at a time for the rank in curSelectRank. TryMerge checks points and slots, blocks
 * input and starts CorShine, which brightens the result image and then calls ActiveMerge.
 * ActiveMerge spends the points and the hons, rolls the new hon, saves and gives input back.
 * OnFirstFrame must have made the seed streams before the first roll. The images and the sound are
 * set from outside, and the slots are read from the manager's uiSystem.
 */
using Quilvane.Game.EpicSwords.Draws;

namespace Quilvane.Game.EpicSwords.Merging;

/// <summary>Turns hons of one rank and rift points into one random hon of the next rank. The window chooses the rank and fills the slots.</summary>
public sealed class EpicSwordMerger : KestamBehaviour
{
    /// <summary>
    /// These names are keys of saved values. OnFirstFrame makes a new seed for a stream key it does
    /// not find, so a renamed key would start a new stream.
    /// </summary>
    public const string RANK_CtoB_SEED_STATE_SAVENAME = "epic_sword_merge_b_seed";
    public const string RANK_BtoA_SEED_STATE_SAVENAME = "epic_sword_merge_a_seed";
    public const string RANK_AtoS_SEED_STATE_SAVENAME = "epic_sword_merge_s_seed";
    public const string RANK_StoS_SEED_STATE_SAVENAME = "epic_sword_merge_s2_seed";
    public const string SEED_ORIGIN_CtoB_SAVENAME = "epic_sword_seed_origin_CtoB";
    public const string SEED_ORIGIN_BtoA_SAVENAME = "epic_sword_seed_origin_BtoA";
    public const string SEED_ORIGIN_AtoS_SAVENAME = "epic_sword_seed_origin_AtoS";
    public const string SEED_ORIGIN_StoS_SAVENAME = "epic_sword_seed_origin_StoS";
    public const string MERGE_USE_COUNT_CtoB_SAVENAME = "epic_sword_merge_use_count_CtoB";
    public const string MERGE_USE_COUNT_BtoA_SAVENAME = "epic_sword_merge_use_count_BtoA";
    public const string MERGE_USE_COUNT_AtoS_SAVENAME = "epic_sword_merge_use_count_AtoS";
    public const string MERGE_USE_COUNT_StoS_SAVENAME = "epic_sword_merge_use_count_StoS";

    public const int SwordsPerRank = 10;

    /// <summary>Rift points, by the rank that is put in.</summary>
    public readonly int[] dataMergeCost = [0, 15000, 10000, 3000, 1000];

    public EpicSwordRankType curSelectRank = EpicSwordRankType.C;
    public Routine? CorShineCurrent;

    public Image objResult;
    public Image imgResultShine;
    public Sprite?[] spritesResult;
    public Sprite?[] spritesResultShine;
    public AudioClip? soundEffectMerge;

    /// <summary>
    /// Looked up by rank, so the order is free, but a rank without a row makes ActiveMerge throw. S
    /// gives an S hon again, with a stream and a count of its own.
    /// </summary>
    private static readonly Recipe[] Recipes =
    [
        new(EpicSwordRankType.C, Resourse_Type.hon_b, RANK_CtoB_SEED_STATE_SAVENAME, SEED_ORIGIN_CtoB_SAVENAME, MERGE_USE_COUNT_CtoB_SAVENAME),
        new(EpicSwordRankType.B, Resourse_Type.hon_a, RANK_BtoA_SEED_STATE_SAVENAME, SEED_ORIGIN_BtoA_SAVENAME, MERGE_USE_COUNT_BtoA_SAVENAME),
        new(EpicSwordRankType.A, Resourse_Type.hon_s, RANK_AtoS_SEED_STATE_SAVENAME, SEED_ORIGIN_AtoS_SAVENAME, MERGE_USE_COUNT_AtoS_SAVENAME),
        new(EpicSwordRankType.S, Resourse_Type.hon_s, RANK_StoS_SEED_STATE_SAVENAME, SEED_ORIGIN_StoS_SAVENAME, MERGE_USE_COUNT_StoS_SAVENAME),
    ];

    public EpicSwordManager manager => EpicSwordManager.instance;

    private int Cost => dataMergeCost[(int)curSelectRank];

    /// <summary>
    /// Points equal to the cost are enough. A null or empty slot list fails, and so does a single
    /// slot that still holds "none".
    /// </summary>
    public bool CheckMergeContidion() =>
        gm.rift_mgr.rfp >= Cost && manager.uiSystem.mergeHonSlotKey is { Count: > 0 } slots && !slots.Contains("none");

    public void TryMerge()
    {
        if (!CheckMergeContidion())
        {
            gm.imgCoverInvisible.Hide();
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
            return;
        }

        BlockInput(true);
        CorShineCurrent?.Stop();
        CorShineCurrent = Start(CorShine());
        gm.Play_SoundEff(soundEffectMerge);
    }

    /// <summary>
    /// Alpha rises by 0.1 every 0.05 real seconds, so the merge comes about half a second after
    /// TryMerge.
    /// </summary>
    public IEnumerator<Wait> CorShine()
    {
        while (imgResultShine.Color.A < 1)
        {
            imgResultShine.Color = Color.White.WithAlpha(imgResultShine.Color.A + 0.1f);
            yield return Wait.RealSeconds(0.05);
        }

        imgResultShine.Color = Color.White.WithAlpha(0);
        ActiveMerge();
    }

    /// <summary>
    /// Needs a passed CheckMergeContidion, since it spends without asking again.
    /// </summary>
    public void ActiveMerge()
    {
        var recipe = Recipes.First(recipe => recipe.Rank == curSelectRank);
        gm.rift_mgr.rfp -= Cost;
        foreach (string id in manager.uiSystem.mergeHonSlotKey)
            manager.RemoveHon(id);

        // Seeding right before the roll ties the result to this recipe's stream, whatever was
        // rolled elsewhere.
        Rng.Seed(RandomSeedManager.instance.CurrentSeed(recipe.StreamKey));
        Manager.GetItem(recipe.Result, 1, Rng.Range(0, SwordsPerRank));
        Prefs.SetInt(recipe.CountKey, Prefs.GetInt(recipe.CountKey) + 1);

        manager.uiSystem.ChangeMergeRank(curSelectRank);
        manager.Save(true);
        WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, Vec2.Zero, 1);
        gm.as_cash.Play();
        // Comes last, so input stays blocked until the merge is paid, given and saved.
        BlockInput(false);
    }

    /// <summary>Does nothing: the window opens its own merge tab.</summary>
    public void OpenMergeMenu()
    {
    }

    protected override void OnFirstFrame()
    {
        var streams = RandomSeedManager.instance;
        foreach (var recipe in Recipes)
        {
            // A stream that is already saved is kept, so a restart does not give the player a new
            // seed.
            if (!Prefs.HasKey(recipe.StreamKey))
            {
                streams.MakeSeed(recipe.StreamKey);
                Prefs.SetString(recipe.OriginKey, streams.currentOriginSeed);
            }

            Prefs.LoadInt(recipe.CountKey, 0);
        }
    }

    private void BlockInput(bool blocked) => (gm.imgCoverInvisible.Shown, EscapeKeyHandler.instance.isOn) = (blocked, !blocked);

    private sealed record Recipe(EpicSwordRankType Rank, Resourse_Type Result, string StreamKey, string OriginKey, string CountKey);
}
