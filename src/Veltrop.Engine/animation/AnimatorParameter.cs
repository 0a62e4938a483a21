namespace Veltrop.Engine;

/// <summary>Names a parameter of an animator. It converts from the name and from the name's hash.</summary>
public readonly record struct AnimatorParameter(int Id)
{
    /// <summary>A hash (FNV-1a) that is the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var character in name)
            hash = (hash ^ character) * 16777619;
        return (int)hash;
    }

    public static implicit operator AnimatorParameter(string name) => new(Hash(name));

    public static implicit operator AnimatorParameter(int hash) => new(hash);
}
