/*
 * Derives the world from the field stage and hides the change of background behind a black cover.
 * ChangeWorld shows the cover, recounts the world and starts Cor_Cover_On, which loads the
 * background through its callback only when the cover is opaque and then hands over to
 * Cor_Cover_Off. CheckWorldThemeChange only raises change_world; it does not change the world
 * itself.
 */
namespace Quilvane.Game.Combat.Stage;

// The world that goes with the stage, and the fade between two worlds.
public partial class SpawnManager
{
    private const int StagesPerWorld = 10;
    private const float FadeStep = 0.1f;

    public readonly int WORLD_CHANGE_STANDARD = 1000;
    public readonly int WORLD_CHANGE_GAP_BEFORE_STANDARD = 10;
    public readonly int WORLD_CHANGE_GAP_AFTER_STANDARD = 100;

    public int world;
    public string str_world_name = "";

    /// <summary>Set by the boss kill that closes a world; the dying monster reads and clears it.</summary>
    public bool change_world;

    public BossInfo[] bossinfo = [];
    public string[] world_name = [];
    public Color[] world_color = [];
    public Color rift_color;
    public world_mob_list[] wml = [];
    public Image img_cover;

    public void Count_World()
    {
        if (!IsField)
            return;

        // Stages 1 to 10 give world 0 and 11 to 20 give world 1; stage 0 also gives 0, as -1 / 10
        // truncates to 0.
        world = (monster_lv - 1) / StagesPerWorld;
        if (world >= bossinfo.Length)
            world = Rng.Range(0, bossinfo.Length);

        // Runs after the random pick, so these stages have a fixed world even where the division
        // runs past bossinfo.
        world = monster_lv switch
        {
            >= 141 and <= 150 => 4,
            >= 191 and <= 200 => 0,
            >= 241 and <= 250 => 8,
            >= 291 and <= 300 => 7,
            >= 391 and <= 400 => 1,
            _ => world,
        };
        ShowStage();
    }

    public void CheckWorldThemeChange()
    {
        // Stage 1000 still uses the gap of 10; after it 1050 does not close a world, but 1100
        // does.
        int gap = monster_lv <= WORLD_CHANGE_STANDARD ? WORLD_CHANGE_GAP_BEFORE_STANDARD : WORLD_CHANGE_GAP_AFTER_STANDARD;
        if (monster_lv >= 1 && monster_lv % gap == 0)
            change_world = true;
    }

    public IEnumerator<Wait> Cor_Cover_On(Action callback)
    {
        do
        {
            yield return Wait.Seconds(0.01);
            img_cover.Color = Color.Black.WithAlpha(img_cover.Color.A + FadeStep);
        }
        while (img_cover.Color.A < 1);

        callback();
        Start(Cor_Cover_Off());
    }

    public IEnumerator<Wait> Cor_Cover_Off()
    {
        do
        {
            yield return Wait.Seconds(0.05);
            // Clamping at 0 lets the loop end on a fully clear cover, which is then hidden.
            img_cover.Color = Color.Black.WithAlpha(Math.Max(0, img_cover.Color.A - FadeStep));
        }
        while (img_cover.Color.A > 0);

        img_cover.Hide();
    }

    private void ChangeWorld()
    {
        EscapeKeyHandler.Close(gm.mm.win_rebirth);
        img_cover.Show();
        Count_World();
        Start(Cor_Cover_On(gm.bm.Load_Background));
    }

    private void ShowStage()
    {
        str_world_name = Texts.MapFieldName.Rows[world];
        txt_stage.Text = $"{gm.lm.stage} {monster_lv} {str_world_name}";
    }
}
