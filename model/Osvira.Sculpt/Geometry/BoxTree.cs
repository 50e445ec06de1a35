namespace Osvira.Sculpt;

/// <summary>Looks for the item with the least measure, such as a distance from a point or along a ray.</summary>
internal interface ISearch
{
    /// <summary>The least measure found so far.</summary>
    float Best { get; }

    /// <summary>No item inside the box measures less than this.</summary>
    float AtLeast(in Bounds box);

    void Visit(int item);
}

/// <summary>A bounding-volume hierarchy.</summary>
internal sealed class BoxTree
{
    private const int LeafSize = 3;

    /// <summary>A leaf holds a run of items; any other node has no count, and its two children start at First.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count);

    private readonly Node[] nodes;
    private readonly int[] items;

    public BoxTree(Bounds[] boxes)
    {
        items = [.. Enumerable.Range(0, boxes.Length)];
        var keys = new float[boxes.Length];
        var built = new List<Node> { default };
        Build(0, 0, boxes.Length);
        nodes = [.. built];

        void Build(int node, int first, int count)
        {
            var (box, centres) = (Bounds.Empty, Bounds.Empty);
            foreach (var item in items.AsSpan(first, count))
                (box, centres) = (box.Join(boxes[item]), centres.Join(new(boxes[item].Centre, boxes[item].Centre)));
            if (count <= LeafSize)
            {
                built[node] = new(box, first, count);
                return;
            }
            var size = centres.Size;
            var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = boxes[items[i]].Centre[axis];
            Array.Sort(keys, items, first, count);
            var children = built.Count;
            built[node] = new(box, children, 0);
            built.AddRange(default, default);
            Build(children, first, count / 2);
            Build(children + 1, first + count / 2, count - count / 2);
        }
    }

    public void Search<TSearch>(ref TSearch search) where TSearch : struct, ISearch => Search(ref search, nodes[0]);

    private void Search<TSearch>(ref TSearch search, in Node node) where TSearch : struct, ISearch
    {
        if (node.Count > 0)
        {
            foreach (var item in items.AsSpan(node.First, node.Count))
                search.Visit(item);
            return;
        }
        var (near, far) = (node.First, node.First + 1);
        var (nearBound, farBound) = (search.AtLeast(nodes[near].Box), search.AtLeast(nodes[far].Box));
        if (farBound < nearBound)
            (near, far, nearBound, farBound) = (far, near, farBound, nearBound);
        if (nearBound < search.Best)
            Search(ref search, nodes[near]);
        if (farBound < search.Best)
            Search(ref search, nodes[far]);
    }
}
