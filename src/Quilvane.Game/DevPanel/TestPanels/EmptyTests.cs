namespace Quilvane.Game.DevPanel.TestPanels;

/// <summary>The place for trying out a request by hand. It has no behaviour of its own.</summary>
public sealed class WebRequestTestGui : Behaviour;

/// <summary>The place for trying out an avatar by hand. It has no behaviour of its own.</summary>
public sealed class Test_Avatar_Displayer : Behaviour;
