namespace NightHaul.Game;

/// <summary>Show and hide helpers for animation events; the loading screen closes through <see cref="PlayAnimation"/>.</summary>
public sealed class DisableObjectEvent : Component
{
    public SceneObject[] other = [];

    public void DisableObject()
    {
        Object.SetActive(false);
        foreach (var o in other)
            if (o.Exists())
                o.SetActive(false);
    }

    public void EnableOtherObjects()
    {
        foreach (var o in other)
            if (o.Exists())
                o.SetActive(true);
    }

    /// <summary>Plays the object's own clip, which ends by hiding it; without a clip the object hides at once.</summary>
    public void PlayAnimation()
    {
        if (GetComponent<Animation>() is not { } animation || !animation.Play())
            DisableObject();
    }
}
