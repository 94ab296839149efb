/*
 * Lays out one delivery of an unlock quest as a card and passes a press of its button to the given
 * action. PerkQuestManager fills the card each time it refreshes its slots; the card itself
 * doesn't know whether it is paid.
 */
namespace Quilvane.Game.Growth.Perks;

/// <summary>One delivery of an unlock quest: what is asked, how much of it is held, and the button that gives it.</summary>
public sealed class PerkQuestSlot : Card
{
    private readonly ActionButton give;
    private readonly Label caption = Labels.Quiet("", 10);

    public PerkQuestSlot(string name, Action deliver)
    {
        Grow = 1;
        give = new ActionButton(Texts.PerkQuest.Give, deliver).Named(name).Sized(54, 34);
        Add(Icon.Pinned(left: 5));
        Add(caption.Wrapping().High(26).Pinned(35, 2, 60));
        Add(Amount.Pinned(left: 35, right: 60, bottom: 6));
        Add(give.Pinned(right: 5));
        // Added last and pinned from 34, so that it covers the texts and the button but leaves the
        // icon, which ends at 31, in view.
        Add(DoneMark = new Cover(Palette.Locked)
        {
            new Row { new Icon("check", 22), Labels.Strong(Texts.PerkQuest.Given).Colored(Palette.Gain).AlignedLeft().Growing() }
                .Pinned(8, 2, 6, 2),
        }.With(cover => cover.Radius = Radius).Pinned(34, 0, 0, 0));
    }

    public Image Icon { get; } = new Image().Sized(26, 26);
    public Label Amount { get; } = Labels.Outlined("", 12);
    public Node DoneMark { get; }

    public void Describe(Resourse_Type kind, bool payable)
    {
        // Only the colour changes. The button still works, and the quest manager answers a press
        // that can't be paid.
        give.Face = payable ? Palette.Buy : Palette.Muted;
        caption.Text = kind switch
        {
            Resourse_Type.fire_element => Texts.GlobalInfo.Fire,
            Resourse_Type.water_element => Texts.GlobalInfo.Ice,
            Resourse_Type.earth_element => Texts.GlobalInfo.Earth,
            Resourse_Type.rfp => Texts.GlobalInfo.RiftShard,
            _ => GameManager.instance.mm.ItemName(kind) ?? "",
        };
    }
}
