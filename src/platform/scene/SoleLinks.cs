namespace Farwild.Platform;

/// <summary>Keeps the components of which an engine has only one, and fills empty references to them.</summary>
sealed class SoleLinks
{
    readonly Dictionary<Type, Component> soles = [];
    readonly List<(Behaviour Owner, SceneReference Reference)> open = [];

    public T Sole<T>() where T : Component, new()
    {
        if (!soles.TryGetValue(typeof(T), out Component? sole))
            soles[typeof(T)] = sole = new T();
        return (T)sole;
    }

    /// <summary>Links a new scene to what is there, and what is there to the new scene.</summary>
    public void Link(Scene scene)
    {
        foreach (Behaviour behaviour in scene.Roots.SelectMany(root => root.AllBelow<Behaviour>()))
        {
            foreach (SceneReference reference in SceneReference.Of(behaviour))
            {
                if (reference.Type.IsSubclassOf(typeof(Component)))
                    open.Add((behaviour, reference));
            }
        }

        open.RemoveAll(link => link.Reference.Read(link.Owner) is not null || Fill(link.Owner, link.Reference));
    }

    bool Fill(Behaviour owner, SceneReference reference)
    {
        if (soles.GetValueOrDefault(reference.Type) is not { Attached: true } sole)
            return false;

        reference.Write(owner, sole);
        return true;
    }
}
