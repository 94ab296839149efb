/*
 * Sets its label to a text looked up through GameManager. Language leaves its result in gm.output,
 * which every lookup of this kind shares, so the text must be taken before another lookup runs.
 * The type and num must be set before creation.
 */
namespace Quilvane.Game.Shell.Data.Binders;

public enum language_type
{
    none,
    job,
    main,
    slave_training_name,
    sword,
    magic_stone,
    shop,
    play_reward,
    dungeon,
    rebirth,
    ranking,
    option,
    helper,
}

/// <summary>Fills its label at creation. Only three types have a table; the others show the text of the last lookup.</summary>
public sealed class Language_Setter : Behaviour
{
    public language_type type;
    public int num;
    public Label txt;
    public GameManager gm;

    protected override void OnCreate()
    {
        gm = GameManager.instance;
        txt = (Label)Node;
        switch (type)
        {
            case language_type.none:
                // Returns instead of breaking, so the label keeps its own text and does not take
                // output.
                return;
            case language_type.main:
                gm.Language(gm.ep.language_data_main, num);
                break;
            case language_type.option:
                gm.Language(gm.ep.ld_option_name, num);
                break;
            case language_type.helper:
                gm.Language(gm.ep.ld_helper, num);
                break;
        }

        txt.Text = gm.output;
    }
}
