namespace Veltrop.Engine;

/// <summary>What a transition asks of one parameter.</summary>
public readonly record struct When
{
    private When(AnimatorParameter parameter, float? value) => (Parameter, Value) = (parameter, value);

    internal AnimatorParameter Parameter { get; }

    /// <summary>The value asked for; a trigger has none.</summary>
    internal float? Value { get; }

    /// <summary>The trigger is set. Taking the transition uses it up.</summary>
    public static When Fired(AnimatorParameter trigger) => new(trigger, null);

    public static When Is(AnimatorParameter parameter, bool value) => new(parameter, value ? 1f : 0f);
}
