namespace NightHaul.Engine;

/// <summary>
/// Lets clips drive the material of the renderer on this object: a property "_Dissolve" sets that float, and
/// "_Color.r" (or .g, .b, .a) one channel of that colour, so a hit flash or a dissolve is a clip like any other.
/// The material is copied for this object first, so the change does not reach others that share it.
/// </summary>
public sealed class MaterialAnimator : Component, IAnimatable
{
    /// <summary>Copies the renderer's material when created; clear it to change the shared one on purpose.</summary>
    public bool ownCopy = true;

    private readonly Dictionary<string, (string key, char channel)> channels = [];
    private Material? material;

    protected override void OnCreate()
    {
        if (GetComponent<MeshRenderer>() is not { } renderer)
            return;
        if (ownCopy)
            renderer.material = renderer.material.Clone();
        material = renderer.material;
    }

    public float GetAnimatedValue(string property)
    {
        var m = material ?? GetComponent<MeshRenderer>()?.material;
        if (m is null)
            return 0f;
        if (!IsChannel(property, out string key, out char channel))
            return m.GetFloat(property);
        var c = m.GetColor(key, Color.White);
        return channel switch
        {
            'r' => c.R,
            'g' => c.G,
            'b' => c.B,
            _ => c.A,
        };
    }

    public void SetAnimatedValue(string property, float value)
    {
        if (material is not { } m)
            return;
        if (!IsChannel(property, out string key, out char channel))
        {
            m.SetFloat(property, value);
            return;
        }
        var c = m.GetColor(key, Color.White);
        m.SetColor(
            key,
            channel switch
            {
                'r' => c with { R = value },
                'g' => c with { G = value },
                'b' => c with { B = value },
                _ => c with { A = value },
            }
        );
    }

    /// <summary>Splits "_Color.r" into the colour's key and the channel, once per property name.</summary>
    private bool IsChannel(string property, out string key, out char channel)
    {
        if (channels.TryGetValue(property, out var split))
        {
            (key, channel) = split;
            return channel != ' ';
        }
        bool isChannel = Split(property, out key, out channel);
        channels[property] = (key, channel);
        return isChannel;
    }

    private static bool Split(string property, out string key, out char channel)
    {
        int n = property.Length;
        if (n > 2 && property[n - 2] == '.' && property[n - 1] is 'r' or 'g' or 'b' or 'a')
        {
            key = property[..(n - 2)];
            channel = property[n - 1];
            return true;
        }
        key = property;
        channel = ' ';
        return false;
    }
}
