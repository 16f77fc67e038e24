namespace Farwild.Platform;

public sealed partial class Engine
{
    readonly Dictionary<string, List<Node>> tagged = [];
    readonly Dictionary<Type, IRoster> rosterOfType = [];
    readonly List<IRoster> rosters = [];
    readonly Stack<List<Component>> spareLists = [];
    int nextOrder;

    /// <summary>Every node of every loaded scene, hidden or not, depth first.</summary>
    public IEnumerable<Node> Nodes => Scenes.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Subtree());

    /// <summary>Makes a shown node outside any built scene.</summary>
    public Node Root(string name, Vector3 position = default) => Scenes.Loose.Root(name, position);

    /// <summary>Builds a copy of a template, puts it in place and wakes it.</summary>
    public Node Copy(Template template, Vector3 position, Quaternion rotation, Node? parent = null)
    {
        Node node = Root(template.Name);
        node.Active = false;
        node.Place(position, rotation);
        template.Build(node);
        if (parent is not null)
            node.SetParent(parent);
        node.Active = true;
        return node;
    }

    /// <summary>The first shown node with a tag.</summary>
    public Node? FindTagged(string tag) => tagged.GetValueOrDefault(tag)?.Find(static node => node.Shown);

    public List<Node> FindAllTagged(string tag) => tagged.GetValueOrDefault(tag)?.FindAll(node => node.Shown) ?? [];

    /// <summary>The first shown node with a name. This searches everything: it is not for every frame.</summary>
    public Node? FindNamed(string name) => Nodes.FirstOrDefault(node => node.Shown && node.Name == name);

    /// <summary>Every such component, live or not, in the order of adding. Not for every frame either.</summary>
    public IEnumerable<T> All<T>() =>
        Nodes.SelectMany(node => node.Components).Where(found => found is T).OrderBy(found => found.Order).Cast<T>();

    /// <summary>The live components of a type, kept up to date: the way to walk them every frame.</summary>
    public Roster<T> Live<T>() where T : Component
    {
        if (!rosterOfType.TryGetValue(typeof(T), out IRoster? roster))
        {
            rosterOfType[typeof(T)] = roster = Keep(new Roster<T>());
            foreach (Scene scene in Scenes.Loaded)
            {
                for (int i = 0; i < scene.Roots.Count; i++)
                    NoteBelow(scene.Roots[i], roster);
            }
        }

        return (Roster<T>)roster;
    }

    /// <summary>
    /// Hands a roster every component of a node and of those below it. A roster is first asked for in the middle of
    /// play, so this walks the lists themselves, which allocates nothing.
    /// </summary>
    static void NoteBelow(Node node, IRoster roster)
    {
        for (int i = 0; i < node.Components.Count; i++)
            roster.Note(node.Components[i]);
        for (int i = 0; i < node.Children.Count; i++)
            NoteBelow(node.Children[i], roster);
    }

    internal int NextOrder() => nextOrder++;

    internal void Enrol(Component component)
    {
        foreach (IRoster roster in rosters)
            roster.Note(component);
    }

    internal void Retag(Node node, string? from, string? to)
    {
        if (from is not null)
            tagged[from].Remove(node);
        if (to is not null && !tagged.TryAdd(to, [node]))
            tagged[to].Add(node);
    }

    internal List<Component> BorrowList() => spareLists.TryPop(out List<Component>? list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    /// <summary>Wakes, enables or disables components; behaviours go last, so that they find the rest ready.</summary>
    internal void RefreshAndReturn(List<Component> affected)
    {
        affected.Sort(static (a, b) => (a is Behaviour, a.Order).CompareTo((b is Behaviour, b.Order)));
        foreach (Component component in affected)
            component.Refresh();
        ReturnList(affected);
    }

    Roster<T> Keep<T>(Roster<T> roster) where T : Component
    {
        rosters.Add(roster);
        return roster;
    }
}
