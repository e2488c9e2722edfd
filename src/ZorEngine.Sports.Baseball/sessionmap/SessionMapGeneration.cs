using ZorEngine20.Models.Game;

namespace ZorEngine20.Features;

/// <summary>A session map drawn from its template: its rows of nodes, their teams named, each row linked to the next.</summary>
public static class SessionMapGeneration
{
    private const int HealChance = 10;
    private const int FirstHealRow = 2;

    extension(SessionMapMetadata metadata)
    {
        /// <summary>
        /// A new map of this template: rows that widen from one node toward the square of the width factor, the
        /// row before the boss at the width factor, the boss alone at the end; heal nodes from row 2, never right
        /// after a row with one; each row linked to the next by halves.
        /// </summary>
        public SessionMap<T> GenerateSessionMap<T>(TeamData teamData)
            where T : SportsTeam, new()
        {
            ArgumentNullException.ThrowIfNull(teamData);
            var map = new SessionMap<T> { MetadataId = metadata.Id, InitialLives = metadata.StartingLives };
            var width = Math.Max(1, metadata.MaxLeavesLevel);
            var rows = RandomExtension.NextInt(metadata.MinLeavesLevelsNumber, metadata.MaxLeavesLevelsNumber);
            var byRow = new List<List<SessionMapLevel<T>>>();
            for (var row = 0; row < rows; row++)
            {
                var count = SessionMapMetadata.RowCount(row, rows, byRow.Count == 0 ? 0 : byRow[^1].Count, width);
                Logger.Log("Got to generate " + count + " leaves for leaf level " + row);
                var healsAllowed = byRow.Count == 0 || !byRow[^1].Any(node => node.IsHealNode);
                var nodes = new List<SessionMapLevel<T>>();
                for (var index = 0; index < count; index++)
                {
                    var node = new SessionMapLevel<T>();
                    var isHeal = row >= FirstHealRow && row != rows - 1 && healsAllowed && RandomExtension.RollD100() <= HealChance;
                    node.SetNodeInfo(row, isHeal, row == rows - 1);
                    if (!node.IsHealNode)
                    {
                        node.GenerateTeamMetadata(teamData);
                    }

                    nodes.Add(node);
                    map.ListLevels.Add(node);
                }

                byRow.Add(nodes);
            }

            for (var row = 0; row + 1 < byRow.Count; row++)
            {
                SessionMapMetadata.LinkRows(byRow[row], byRow[row + 1]);
            }

            return map;
        }
    }

    extension(SessionMapMetadata)
    {
        // Equal rows link one to one; otherwise the first half of the children to the first half of the parents, the
        // second half to the second (a single parent or child stands in both halves).
        internal static void LinkRows<T>(List<SessionMapLevel<T>> parents, List<SessionMapLevel<T>> children)
            where T : SportsTeam, new()
        {
            if (parents.Count == children.Count)
            {
                for (var index = 0; index < children.Count; index++)
                {
                    children[index].SetParent(parents[index]);
                }

                return;
            }

            if (children.Count == 1)
            {
                parents.ForEach(children[0].SetParent);
                return;
            }

            var firstParents = parents.Count == 1 ? parents : parents.Take(parents.Count / 2).ToList();
            var firstChildren = parents.Count == 1 ? children : children.Take(children.Count / 2).ToList();
            foreach (var child in firstChildren)
            {
                firstParents.ForEach(child.SetParent);
            }

            foreach (var child in children.Skip(children.Count / 2))
            {
                parents.Skip(parents.Count / 2).ToList().ForEach(child.SetParent);
            }
        }
    }
}
