/*
 * Checks how the container builds objects, picks bindings and injects members. Tests bind small
 * private classes, resolve or inject, and compare what the objects received. Hen and Egg need each
 * other through fields, Ouroboros needs itself in its constructor, and Parent and Derived record
 * the order in which their inject methods run.
 */
namespace Veltrop.Engine.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly Container _container = new();

    public void Dispose() => _container.Dispose();

    [Fact]
    public void Services_may_refer_to_each_other_through_fields_but_not_through_constructors()
    {
        _container.Singleton<Hen>();
        _container.Singleton<Egg>();
        _container.Singleton<Ouroboros>();

        var hen = _container.Resolve<Hen>();

        // The circle closes because an object exists before its fields are filled, which a
        // constructor argument cannot offer.
        Assert.Same(hen, hen.Egg.Hen);
        Assert.Throws<InjectionException>(() => _container.Resolve<Ouroboros>());
    }

    [Fact]
    public void Requests_go_by_id_and_consumer_and_lists_gather_the_parent_too()
    {
        _container.Instance("parent");
        _container.Instance("named").WithId("id");
        using var child = new Container(_container);
        child.Instance("private").OnlyFor<Reader>();
        child.Transient<Reader>();

        var reader = child.Resolve<Reader>();

        Assert.Equal(("private", "named"), (reader.Plain, reader.Named));
        // The child's own binding comes before the parent's, and "named" is absent because the
        // list asks for no id.
        Assert.Equal(["private", "parent"], reader.All);
        // Asked for directly, the string has no Reader as its consumer, so "private" does not
        // apply.
        Assert.Equal("parent", child.Resolve<string>());
        Assert.NotSame(reader, child.Resolve<Reader>());
        Assert.Contains(
            "Hen", Assert.Throws<InjectionException>(() => child.Resolve<Hen>()).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bound_instance_is_injected_once_base_class_first_before_it_is_handed_out()
    {
        _container.Instance(new Derived());

        // A second resolve follows in the check and must not run the inject methods again.
        _container.Resolve<Derived>();

        // First is marked in both classes yet runs once, as the override, and keeps the base
        // class's turn ahead of Second.
        Assert.Equal(["override", "derived"], _container.Resolve<Derived>().Calls);
    }

    [Fact]
    public void Extra_arguments_of_an_injection_come_before_the_bindings_but_answer_no_id()
    {
        _container.Instance("bound");
        _container.Instance("named").WithId("id");
        _container.Singleton<Hen>();
        _container.Singleton<Egg>();
        var egg = new Egg();
        var nest = new Nest();

        // The extras serve the nest alone: its Hen still comes from the container, with the
        // container's own Egg.
        _container.Inject(nest, egg, "extra");

        Assert.Equal((egg, "extra", "named"), (nest.Egg, nest.Plain, nest.Named));
        Assert.Same(_container.Resolve<Hen>(), nest.Hen);
        Assert.NotSame(egg, nest.Hen!.Egg);
    }

    private sealed class Nest
    {
        [Inject] public Egg Egg = null!;

        public Hen? Hen { get; private set; }
        public string? Plain { get; private set; }
        public string? Named { get; private set; }

        [Inject]
        public void Fill(Hen hen, string plain, [Inject(Id = "id")] string named) => (Hen, Plain, Named) = (hen, plain, named);
    }

    private sealed class Hen
    {
        [Inject] public Egg Egg = null!;
    }

    private sealed class Egg
    {
        [Inject] public Hen Hen = null!;
    }

    private sealed class Ouroboros(Ouroboros tail)
    {
        public Ouroboros Tail => tail;
    }

    private sealed record Reader(string Plain, [Inject(Id = "id")] string Named, IReadOnlyList<string> All);

    private class Parent
    {
        public List<string> Calls { get; } = [];

        [Inject]
        public virtual void First() => Calls.Add("base");
    }

    private sealed class Derived : Parent
    {
        [Inject]
        public void Second() => Calls.Add("derived");

        [Inject]
        public override void First() => Calls.Add("override");
    }
}
