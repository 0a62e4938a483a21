namespace Veltrop.Board;

/// <summary>Shows one of its object's children, drawn by weight. A pooled view keeps its choice.</summary>
public sealed class PickOne : Behaviour
{
    /// <summary>Switches the children's renderers instead of the children themselves.</summary>
    public bool meshMode;

    protected override void Wake()
    {
        var variants = Transform.Children.ToArray();
        var picked = Draw(Array.ConvertAll(variants, static child => child.Owner.Get<VariantWeight>()?.weight ?? 1f));
        for (var i = 0; i < variants.Length; i++)
        {
            if (meshMode)
                variants[i].Owner.Require<Renderer>().Enabled = i == picked;
            else
                variants[i].Owner.SetActive(i == picked);
        }
    }

    private static int Draw(float[] weights)
    {
        var rest = Rng.Shared.Range(0f, weights.Sum());
        for (var i = 0; i < weights.Length; i++)
        {
            rest -= weights[i];
            if (rest < 0f)
                return i;
        }

        return 0;
    }
}
