namespace Veltrop.Common;

/// <summary>Keeps its object through scene loads, unless another such object is kept already.</summary>
public sealed class Persistent : Behaviour
{
    protected override void Wake()
    {
        if (Scenes.FindAll<Persistent>().Count < 2)
        {
            Scenes.Persistent.Add(Owner);
            return;
        }

        Owner.SetActive(false);
        Owner.Destroy();
    }
}
