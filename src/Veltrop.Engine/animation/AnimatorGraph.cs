namespace Veltrop.Engine;

/// <summary>
/// The states of an animator and the transitions between them. The first state is the start; a state is declared
/// before a transition names it; of the transitions that could be taken, the one declared first wins.
/// </summary>
public sealed class AnimatorGraph : Asset
{
    internal List<Node> States { get; } = [];

    internal List<Transition> Transitions { get; } = [];

    /// <param name="name">Unique in the graph.</param>
    /// <param name="clip">Without one the state shows the rest pose, and ends at once.</param>
    /// <param name="speed">A number parameter that multiplies the clip's speed; 1 until it is set.</param>
    /// <param name="behaviours">Told when the state is entered and left.</param>
    public AnimatorGraph State(
        string name, Clip? clip = null, string? speed = null, StateBehaviour[]? behaviours = null)
    {
        States.Add(new(name, clip ?? new(0f), speed is null ? null : (AnimatorParameter?)speed, behaviours ?? []));
        return this;
    }

    /// <summary>A transition that is taken as soon as its conditions hold.</summary>
    public AnimatorGraph Go(string from, string to, params When[] conditions) =>
        Add(new(IndexOf(from), IndexOf(to), WaitsForEnd: false, conditions));

    /// <summary>A transition that waits for the end of the clip, or of its present loop.</summary>
    public AnimatorGraph GoAtEnd(string from, string to, params When[] conditions) =>
        Add(new(IndexOf(from), IndexOf(to), WaitsForEnd: true, conditions));

    /// <summary>A transition from every state. It starts its own state over only on a trigger.</summary>
    public AnimatorGraph GoFromAny(string to, params When[] conditions) =>
        Add(new(null, IndexOf(to), WaitsForEnd: false, conditions));

    internal int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }

        throw new ArgumentException($"There is no state '{state}'.", nameof(state));
    }

    private AnimatorGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Node(string Name, Clip Clip, AnimatorParameter? Speed, StateBehaviour[] Behaviours);

    internal sealed record Transition(int? From, int To, bool WaitsForEnd, When[] Conditions)
    {
        private readonly bool _hasTrigger = Conditions.Any(condition => condition.Value is null);

        public bool Leaves(int state) => From is { } from ? from == state : To != state || _hasTrigger;
    }
}
