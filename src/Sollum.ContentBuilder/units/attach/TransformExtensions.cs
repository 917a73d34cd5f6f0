namespace Sollum.ContentBuilder;

/// <summary>Walks and turns the objects of a model.</summary>
public static class TransformExtensions
{
    /// <summary>Appends every descendant, depth first: a child, then all below it, then the next child.</summary>
    public static void ChildList(this Node node, List<Node> list)
    {
        foreach (var child in node.Children)
        {
            list.Add(child);
            child.ChildList(list);
        }
    }

    public static List<Node> ChildList(this Node node)
    {
        var list = new List<Node>();
        node.ChildList(list);
        return list;
    }
}
