/*
 * Shows jumping numbers with reusable nodes. Initialize loads the template and stocks the pool, so
 * it must run before PopDamageText. A pop takes an idle node or clones one, places and styles it,
 * and starts a coroutine that moves it and puts it back. A node is outside the stack while it
 * moves, so two pops cannot share it.
 */
namespace Quilvane.Game.Pvp.Duel.Effects;

/// <summary>The numbers that jump off the duellists. The pool grows to the most that were ever shown at once.</summary>
/// <param name="folder">Holds the texts, and has the world's units.</param>
public sealed class DamageTextPopper(Node folder)
{
    public const string damageTextPrefabRelativePath = "Pvp/Eff_DmgTxt";
    public const float JumpSeconds = 0.9f;

    private const double JumpPower = 1;

    private readonly Stack<Node> damageTextObjectStack = [];
    private readonly BigIntStringfier bIntStrigfier = new();
    private Template damTextPrefab = null!;

    /// <summary>
    /// Evade and Heal fall through to a clear colour; SetDamTextDetail picks theirs itself and does
    /// not ask here.
    /// </summary>
    public static Color GetDamageTypeColor(EDamageType type) => type switch
    {
        EDamageType.Normal => Color.White,
        EDamageType.Critical => GameManager.instance.clr_heroYellow,
        EDamageType.SoulAtk or EDamageType.Skill => GameManager.instance.clr_soulatk,
        EDamageType.SoulAtk_Crit => Color.Red,
        _ => Color.Clear,
    };

    public void Initialize(int poolCount)
    {
        damTextPrefab = Assets.Template(damageTextPrefabRelativePath)!;
        damageTextObjectStack.Clear();
        for (int i = 0; i < poolCount; i++)
            RetireDamageText(damTextPrefab.Clone(folder));
    }

    public void PopDamageText(Vec2 position, string text, EDamageType type, PvpTeamType targetTeam)
    {
        var number = GetDamTextFromPool();
        // Set before the coroutine starts, because the animation takes its starting point from
        // here.
        number.Position = position;
        SetDamTextDetail(number, text, type, targetTeam);
        number.Start(PlayPopAnimationAndRetire(number));
    }

    private Node GetDamTextFromPool()
    {
        // An empty pool is no limit: the new clone joins the stack when its jump ends.
        var number = damageTextObjectStack.TryPop(out var idle) ? idle : damTextPrefab.Clone(folder);
        number.Show();
        return number;
    }

    private void RetireDamageText(Node number)
    {
        number.Hide();
        damageTextObjectStack.Push(number);
    }

    private void SetDamTextDetail(Node number, string text, EDamageType type, PvpTeamType targetTeam)
    {
        bool onEnemy = targetTeam == PvpTeamType.Enemy;
        var label = (Label)number.Find("Txt")!;
        // Nodes are reused, so the picture is set both ways each time. A critical soul attack does
        // not show it.
        number.Find("Image")!.Shown = type == EDamageType.Critical;
        // An evade carries words, which are shown as they are; other texts are numbers to be
        // shortened.
        label.Text = type == EDamageType.Evade ? text : bIntStrigfier.Stringfy(text);
        // Damage to the enemy is coloured by kind, while damage to the player's side is red
        // throughout.
        label.Color = type switch
        {
            EDamageType.Heal => Color.Green,
            EDamageType.Evade => onEnemy ? Color.Red : Color.White,
            _ => onEnemy ? GetDamageTypeColor(type) : Color.Red,
        };
    }

    private IEnumerator<Wait> PlayPopAnimationAndRetire(Node number)
    {
        // The number drifts along a random way while a parabola lifts it. The lift is 0 at both
        // ends and 1 × 4 × 0.5 × 0.5 = 1 halfway, so the jump ends exactly at from + way.
        var (from, way) = (number.Position, new Vec2(Rng.Range(-1.5f, 1.5f), Rng.Range(0.7f, 1.4f)));
        yield return Wait.For(number.Tween(JumpSeconds, t => number.Position = from + way * t + new Vec2(0, JumpPower * 4 * t * (1 - t)), Ease.Linear));
        RetireDamageText(number);
    }
}
