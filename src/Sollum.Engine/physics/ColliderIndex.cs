namespace Sollum.Engine;

/// <summary>A self-tidying tree of boxes over the colliders of the world, which come, go and move.</summary>
internal sealed class ColliderIndex
{
    // A leaf is roomier than its collider, so that most moves leave the tree alone.
    private const float Slack = 0.5f;

    // A collider that has moved out of its leaf gets room ahead too, as far as this many times the move since it was
    // last placed: a running crowd would otherwise be refiled every other frame.
    private const float Lead = 2;

    private readonly Stack<Node> _spareBranches = new();
    private Node? _root;

    /// <summary>Adds a leaf, or follows its move or its change of layer.</summary>
    public void Place(Node leaf, in Bounds bounds, int layer)
    {
        if (Has(leaf) && leaf.Bounds.Holds(bounds) && leaf.Layers == 1 << layer)
            return;

        var room = bounds.Grown(Slack);
        if (Has(leaf) && leaf.Bounds.Overlaps(room))
        {
            var ahead = (bounds.Center - leaf.Bounds.Center) * Lead;
            room = room.Including(new Bounds(room.Min + ahead, room.Max + ahead));
        }
        Remove(leaf);
        leaf.Bounds = room;
        leaf.Layers = 1 << layer;
        if (_root is null)
        {
            _root = leaf;
            return;
        }

        var sibling = BestSibling(_root, leaf.Bounds);
        var branch = _spareBranches.TryPop(out var spare) ? spare : new Node(null);
        Replace(sibling, branch);
        branch.Adopt(sibling, leaf);
        Rebalance(branch.Parent);
    }

    public void Remove(Node leaf)
    {
        if (_root == leaf)
            _root = null;
        if (leaf.Parent is not { } branch)
            return;

        var sibling = branch.Left == leaf ? branch.Right! : branch.Left!;
        Replace(branch, sibling);
        leaf.Parent = branch.Parent = branch.Left = branch.Right = null;
        _spareBranches.Push(branch);
        Rebalance(sibling.Parent);
    }

    /// <summary>Adds the colliders on the masked layers that may touch a region.</summary>
    public void Gather(in Bounds region, int mask, List<Collider> into)
    {
        if (_root is not null)
            Gather(_root, region, mask, into);
    }

    /// <summary>Adds the colliders on the masked layers that may come within a radius of a ray.</summary>
    public void Gather(in Beam beam, float radius, float reach, int mask, List<Collider> into)
    {
        if (_root is not null)
            Gather(_root, beam, radius, reach, mask, into);
    }

    private static void Gather(Node node, in Bounds region, int mask, List<Collider> into)
    {
        for (; (node.Layers & mask) != 0 && node.Bounds.Overlaps(region); node = node.Right!)
        {
            if (node.Collider is { } collider)
            {
                into.Add(collider);
                return;
            }
            Gather(node.Left!, region, mask, into);
        }
    }

    // A ground probe asks for the ground alone, and passes over the branches that hold only a crowd and its props.
    private static void Gather(Node node, in Beam beam, float radius, float reach, int mask, List<Collider> into)
    {
        for (
            ;
            (node.Layers & mask) != 0 && node.Bounds.Grown(radius).Entry(beam, reach) < float.PositiveInfinity;
            node = node.Right!
        )
        {
            if (node.Collider is { } collider)
            {
                into.Add(collider);
                return;
            }
            Gather(node.Left!, beam, radius, reach, mask, into);
        }
    }

    private bool Has(Node leaf) => leaf == _root || leaf.Parent is not null;

    private static Node BestSibling(Node node, in Bounds bounds)
    {
        while (node is { Left: { } left, Right: { } right })
            node = Cost(left, bounds) <= Cost(right, bounds) ? left : right;
        return node;
    }

    /// <summary>How much surface it adds to the tree to put a box below a node.</summary>
    private static float Cost(Node node, in Bounds bounds) =>
        node.Bounds.Including(bounds).Area - (node.Collider is null ? node.Bounds.Area : 0);

    private void Replace(Node old, Node successor)
    {
        var parent = successor.Parent = old.Parent;
        if (parent is null)
            _root = successor;
        else if (parent.Left == old)
            parent.Left = successor;
        else
            parent.Right = successor;
    }

    /// <summary>Refits the boxes up to the root, on the way swapping a child with a grandchild where that improves the tree.</summary>
    private static void Rebalance(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            var (deep, shallow) = node.ChildrenByHeight;
            if (ChildToLift(deep, shallow) is { } lifted)
            {
                deep.Adopt(lifted == deep.Left ? deep.Right! : deep.Left!, shallow);
                shallow = lifted;
            }
            node.Adopt(deep, shallow);
        }
    }

    /// <summary>A small box matters more than an even depth: it lets a zone's ground rise clear of the props.</summary>
    private static Node? ChildToLift(Node deep, Node shallow)
    {
        if (deep is not { Left: { } left, Right: { } right })
            return null;

        float withoutLeft = right.Bounds.Including(shallow.Bounds).Area;
        float withoutRight = left.Bounds.Including(shallow.Bounds).Area;
        if (MathF.Min(withoutLeft, withoutRight) < deep.Bounds.Area)
            return withoutLeft < withoutRight ? left : right;

        // Colliders heaped on one spot give no such guidance, and would form a chain.
        bool isHeap = deep.Height > shallow.Height + 1 && MathF.Max(withoutLeft, withoutRight) <= deep.Bounds.Area;
        return isHeap ? deep.ChildrenByHeight.Deep : null;
    }

    /// <summary>A leaf with a collider, or a branch with two children.</summary>
    internal sealed class Node(Collider? collider)
    {
        public readonly Collider? Collider = collider;
        public Bounds Bounds;

        /// <summary>A bit for the layer of each collider at or below it.</summary>
        public int Layers;
        public Node? Parent,
            Left,
            Right;
        public int Height;

        public (Node Deep, Node Shallow) ChildrenByHeight =>
            Left!.Height >= Right!.Height ? (Left, Right) : (Right, Left);

        public void Adopt(Node left, Node right)
        {
            (Left, Right) = (left, right);
            left.Parent = right.Parent = this;
            Bounds = left.Bounds.Including(right.Bounds);
            Layers = left.Layers | right.Layers;
            Height = 1 + Math.Max(left.Height, right.Height);
        }
    }
}
