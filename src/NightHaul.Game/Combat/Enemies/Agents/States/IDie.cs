namespace NightHaul.Game;

/// <summary>The fall: no legs, no collider, and off every target list.</summary>
public sealed class IDie : AgentState
{
    protected override void Enter(bool deferCheck)
    {
        ChooseAnimation();
        if (Animator.Exists() && Animator.LayerCount > 1)
            Animator.SetLayerWeight(1, 0f);
        if (agent.Exists())
            agent.Enabled = false;
        if (Root.GetComponent<BoxCollider>() is { } box)
            box.Enabled = false;
        GlobalEvents.removeEnemy.Invoke(Root);
    }
}
