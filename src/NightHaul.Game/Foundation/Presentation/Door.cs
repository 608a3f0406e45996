namespace NightHaul.Game;

/// <summary>Keeps a door open while anyone who may use it stands in the doorway.</summary>
public sealed class Door : Component
{
    public required Animator anim;

    /// <summary>Side doors let reinforcements in but do not let the crew out.</summary>
    public bool sideDoor;

    public int objects;

    protected override void OnTriggerEnter(Collider other) => objects += Admits(other.Tag) ? 1 : 0;

    protected override void OnTriggerExit(Collider other) => objects -= Admits(other.Tag) ? 1 : 0;

    protected override void OnFrame() => anim.SetBool("Open", objects > 0);

    public bool Admits(string tag) => tag is Tags.Enemy || (!sideDoor && tag is (Tags.Player or Tags.Companion));
}
