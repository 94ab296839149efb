namespace Quilvane.Game.Combat.Attack;

/// <summary>
/// The Bearer's figure, for the field, for avatars and for previews: feet at the origin, facing right, in canvas units.
/// Its five animators take the same triggers and play one motion file, each moving the parts that it holds.
/// </summary>
/// <remarks>
/// Motions only add a pose, so the places that rules write are kept. <see cref="obj_sword"/> sits in the fist: its position is a slide
/// within the grip and its rotation a turn of the wrist. The dash motions are drawn for the quarter turn that a dash gives it, and each
/// motion puts the sword in its own grip on entry. <see cref="obj_helmet"/> rests at zero, so a position written to it is a slight nudge.
/// </remarks>
public sealed class BearerRig : Node
{
    public const int BackOrder = 2;
    public const int SubSwordOrder = 3;
    public const int BodyOrder = 4;
    public const int SwordOrder = 6;

    private const string Motions = "Player/bearer";

    // Everything above the legs leans about the hips, so they are the origin of the body's art and of each animator.
    private const double HipHeight = 18;

    private static readonly Vec2 DashGrip = new(-1.75, -2.12);

    /// <summary>Wears the first skin of every kind. It loads art, so it needs a running game.</summary>
    public BearerRig() : base("Player")
    {
        HeadMask = new HeadMask(Helmet);
        Helmet.Add([img_helmet.At(1, 42), HeadMask]);
        Back.Add(img_back.At(-5, 22));
        Body.Add([new Picture("Player/shadow").Named("shadow").At(0, -HipHeight).Ordered(BackOrder - 1), Back.Ordered(BackOrder), Helmet]);
        Body.Load("Player/costume_0");

        obj_sword.Add(Sword);
        var wrist = new Node("wrist") { Rotation = -52 }.Holding(obj_sword, img_hand.Ordered(SwordOrder + 1));
        var arm = new Node("arm") { wrist.At(21, -7) };
        SwordPosition.Add(new Node("shoulders") { arm.At(0, 18) });
        SubSwordPosition.Add(new Node("floating") { imgSubSword.Ordered(SubSwordOrder) }.At(-44, 22));

        Add(SubSwordPosition.At(0, HipHeight).Hidden());
        Add(Body.At(0, HipHeight).Ordered(BodyOrder));
        Add(SwordPosition.At(0, HipHeight).Ordered(SwordOrder));

        img_helmet.Wear("helmet/helmet_0");
        Sword.Wear("Sword/sword_0");
        GripOnEntry(Vec2.Zero, 0, "Stand", "Attack_0", "Attack_1", "Attack_2", "Attack_3", "soulatk");
        GripOnEntry(DashGrip, -90, "Dash_0", "Dash_1");
        SubSwordPosition.OnEnter("Stand", () => imgSubSword.SortingOrder = SubSwordOrder);
    }

    /// <summary>Takes a costume as its animation set. It carries the helmet and the back, but not the sword.</summary>
    public Animator Body { get; } = new() { Name = "Img_Player", ChildrenBehind = 2 };

    /// <summary>Its own figure is the bare head.</summary>
    public Animator Helmet { get; } = new("Player/head") { Name = "Helmet" };

    public Animator Back { get; } = new(Motions) { Name = "Back" };
    public Animator SwordPosition { get; } = new(Motions) { Name = "Sword" };

    /// <summary>The floating second sword; hidden at first.</summary>
    public Animator SubSwordPosition { get; } = new(Motions) { Name = "Sword_sub" };

    /// <summary>Takes art that points up, with the middle of the grip as its pivot.</summary>
    public SkinAnimator Sword { get; } = new("Sword_Ani");

    public SkinAnimator img_helmet { get; } = new("img_helmet");
    public Picture img_back { get; } = new("back/back_0") { Name = "img_back" };

    /// <summary>Drawn white, to take the colour of the costume's glove.</summary>
    public Picture img_hand { get; } = new("Player/hand") { Name = "img_hand", Color = Color.Hex(0xffd9b3) };

    public Picture imgSubSword { get; } = new("Sword/perk6_subsword_0") { Name = "img_sub_sword" };
    public HeadMask HeadMask { get; }
    public Node obj_sword { get; } = new("obj_sword");
    public Node obj_helmet => Helmet;

    private void GripOnEntry(Vec2 position, float rotation, params string[] states)
    {
        foreach (string state in states)
            SwordPosition.OnEnter(state, () => (obj_sword.Position, obj_sword.Rotation) = (position, rotation));
    }
}
