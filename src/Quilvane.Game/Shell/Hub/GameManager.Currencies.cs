/*
 * Keeps the player's four balances, each behind a property that also updates its labels. The
 * setters of ruby, ultimate_stone and exp clamp and store at once, while soul is only shown, and a
 * timed routine saves it. LoadCurrencies fills all four and starts that routine.
 */
namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    private const string SoulKey = "soul";
    private const string RubyKey = "ruby";
    private const int MostRubies = 999_999;
    private const int MostUltimateStones = 9999;
    private const int MostExp = 300_000_000;
    /// <summary>
    /// In real seconds; a soul gain later than the last save is lost if the game ends without
    /// another Save_Soul.
    /// </summary>
    private const int SoulSavePeriod = 100;

    public readonly string ultimate_stone_savename = "ultimate_stone";
    public readonly string exp_savename = "exp";
    public readonly string ruby_log_savename = "ruby_log";
    public readonly BigIntStringHolder bigIntHolder = new();
    public readonly BigIntStringfier bigIntStringfier = new();

    /// <summary>The highest stage from which a boss kill may pay experience.</summary>
    public readonly int expCutLine = 450;

    public Label txt_big;
    public Label txt_ruby;
    public Label txt_exp;

    /// <summary>A free text that the save document carries.</summary>
    public string ruby_log = "";

    public Routine? Cor_Current_Save_Soul;

    /// <summary>
    /// Writing to these fields directly skips the label and, for the other three, the clamp and the
    /// store.
    /// </summary>
    private BigInteger _soul;
    private int _ruby;
    private int _ultimate_stone;
    private int _exp;

    /// <summary>It changes with every kill, so unlike the other balances it is stored only by <see cref="Save_Soul"/>.</summary>
    public BigInteger soul
    {
        get => _soul;
        set
        {
            _soul = value;
            Refresh_Soul();
        }
    }

    public int ruby
    {
        get => _ruby;
        set
        {
            // Overspending is cut to 0 rather than refused: 50 rubies less 80 leaves 0, so the
            // price has to be checked beforehand.
            _ruby = Math.Clamp(value, 0, MostRubies);
            Prefs.SetInt(RubyKey, _ruby);
            txt_ruby.Text = $"{_ruby:N0}";
        }
    }

    public int ultimate_stone
    {
        get => _ultimate_stone;
        set
        {
            _ultimate_stone = Math.Clamp(value, 0, MostUltimateStones);
            Prefs.SetInt(ultimate_stone_savename, _ultimate_stone);
            jd.txt_ultimate_stone.Text = jd.txt_ultimate_stone_dungeon.Text = $"{_ultimate_stone:N0}";
        }
    }

    public int exp
    {
        get => _exp;
        set
        {
            _exp = Math.Clamp(value, 0, MostExp);
            Prefs.SetInt(exp_savename, _exp);
            txt_exp.Text = $"{_exp:N0}";
        }
    }

    public void Refresh_Soul() => txt_big.Text = bigIntHolder.Convert(SoulKey, _soul);

    public void Save_Soul() => Prefs.SetBig(SoulKey, _soul);

    private void LoadCurrencies()
    {
        ruby_log = Prefs.LoadString(ruby_log_savename, "_");
        ultimate_stone = Prefs.LoadInt(ultimate_stone_savename, 0);
        soul = Prefs.GetBig(SoulKey);
        // The routine saves before its first wait, so the stored soul must be loaded by now, or a
        // zero balance could overwrite it.
        Cor_Current_Save_Soul = Start(Cor_Save_Soul());
        ruby = Prefs.LoadInt(RubyKey, 0);

        // Past the setter: a stored amount above the cap stays until it next changes.
        _exp = Prefs.LoadInt(exp_savename, 0);
        // The label is set by hand because the setter was skipped. A stored 350,000,000 is shown
        // in full, and the next change, even a gain of 1, cuts it to 300,000,000.
        txt_exp.Text = $"{_exp:N0}";
    }

    private IEnumerator<Wait> Cor_Save_Soul()
    {
        while (true)
        {
            Save_Soul();
            yield return Wait.RealSeconds(SoulSavePeriod);
        }
    }
}
