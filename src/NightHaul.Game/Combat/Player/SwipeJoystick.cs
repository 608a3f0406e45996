namespace NightHaul.Game;

/// <summary>The on-screen stick that steers the robber; its behaviour comes with the combat actors.</summary>
public partial class SwipeJoystick : Component { }
