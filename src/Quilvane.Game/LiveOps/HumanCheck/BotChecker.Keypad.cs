namespace Quilvane.Game.LiveOps.HumanCheck;

// The keypad round: type the four tilted digits on shuffled keys.
public partial class BotChecker
{
    public const int Digits = 4;
    public const int KeyCount = 12;
    private const int FailuresPerRound = 5;

    /// <summary>The position that each key has drawn.</summary>
    public readonly int[] ran_keypad = new int[KeyCount];

    public readonly bool[] ran_keypad_have = new bool[KeyCount];

    // The variant with avatars has none of these.
    public Label? txt_answer;
    public Node? img_stick;
    public Label[] txt_answer_num = [];
    public Node[] btn_num_key = [];
    public Vec2[] keypad_pos = [];

    public int ran_keypad_num;
    public int answer;
    public string str_answer = "";
    public string str_current_answer = "";

    public int current_num => str_current_answer.Length;

    /// <summary>The digit of the pressed key.</summary>
    public int select_num { get; set; }

    /// <summary>Starts a new round.</summary>
    public virtual void Setting()
    {
        ShowTyped("");
        answer = Rng.Range(1000, 9999);
        str_answer = $"{answer}";
        foreach (var (i, digit) in txt_answer_num.Index())
        {
            digit.Text = $"{str_answer[i]}";
            Tilt(digit, Rng.Range(-30, 30), Rng.Range(-50, 50), Rng.Range(-35, 35));
        }

        img_stick?.Rotation = Rng.Range(-10, 10);
        ShuffleKeys();
        BeginRound();
    }

    public void Select_Number()
    {
        if (current_num >= Digits)
            return;

        ShowTyped(str_current_answer + select_num);
        gm.Play_SoundEff("select");
        if (current_num == Digits)
            Get_Reward();
    }

    /// <summary>Judges the answer.</summary>
    public virtual void Get_Reward()
    {
        bool isRight = str_current_answer == str_answer;
        ShowTyped("");
        if (isRight)
        {
            Pass(rubies =>
            {
                gm.ruby += rubies;
                gm.mm.Get_Message(0, "Icon/ruby", $"+{rubies}");
            });
            return;
        }

        CountFailure();
        if (++current_fail_count >= FailuresPerRound)
            Setting();
    }

    /// <summary>On a flat screen, a turn about the x or the y axis shortens the other one.</summary>
    private static void Tilt(Node node, int aboutX, int aboutY, int aboutZ) =>
        (node.Scale, node.Rotation) = (new Vec2(double.CosPi(aboutY / 180.0), double.CosPi(aboutX / 180.0)), aboutZ);

    private void ShuffleKeys()
    {
        Array.Clear(ran_keypad_have);
        foreach (var (i, key) in btn_num_key.Index())
        {
            do
                ran_keypad_num = Rng.Range(0, KeyCount);
            while (ran_keypad_have[ran_keypad_num]);

            (ran_keypad[i], ran_keypad_have[ran_keypad_num]) = (ran_keypad_num, true);
            key.Position = keypad_pos[ran_keypad_num];
        }
    }

    private void ShowTyped(string digits)
    {
        str_current_answer = digits;
        txt_answer?.Text = digits;
    }
}
