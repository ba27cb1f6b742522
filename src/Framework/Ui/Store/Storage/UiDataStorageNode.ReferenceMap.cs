/*
 * Records which copy stands for which source node while nodes are cloned, so that references
 * between them can be moved to the copies. Mappings have to be added before RemapReferences asks
 * for them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tessark.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>The copies made by one cloning operation, each recorded against the node it was copied from.</summary>
    public sealed class ReferenceMap
    {
        private readonly OrderedDictionary<UiDataStorageNode, UiDataStorageNode> map = [];

        public IReadOnlyList<UiDataStorageNode> RemappedNodes => map.Values;

        public void AddMapping(UiDataStorageNode source, UiDataStorageNode copy) => map.Add(source, copy);

        /// <summary>
        /// Null or a node without a recorded copy comes back unchanged: with A mapped to A2, A
        /// gives A2 and B gives B.
        /// </summary>
        [return: NotNullIfNotNull(nameof(node))]
        public TNode? Remap<TNode>(TNode? node)
            where TNode : UiDataStorageNode =>
            node is not null && map.TryGetValue(node, out var copy) ? (TNode)copy : node;

        /// <summary>
        /// Returns false, leaving the reference as it was, for null and for a node that has no
        /// copy.
        /// </summary>
        public bool TryRemap<TNode>([NotNullIfNotNull(nameof(node))] ref TNode? node)
            where TNode : UiDataStorageNode
        {
            var source = node;
            node = Remap(source);
            return node != source;
        }

        public void RemapAll<TNode>(TNode[] nodes)
            where TNode : UiDataStorageNode
        {
            for (var i = 0; i < nodes.Length; i++)
                nodes[i] = Remap(nodes[i]);
        }
    }
}
