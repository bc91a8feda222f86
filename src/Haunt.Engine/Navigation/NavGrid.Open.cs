namespace Haunt.Engine.Navigation;

internal sealed partial class NavGrid
{
    /// <summary>
    /// Where a step from <paramref name="node"/> in direction <paramref name="dir"/> leads by the link rules, had
    /// exactly the nodes <paramref name="open"/> marks been walkable; −1 if nowhere.
    /// </summary>
    public int StepOver(bool[] open, int node, int dir)
    {
        int x = XOf(node) + Dx[dir], z = ZOf(node) + Dz[dir];
        if (!InGrid(x, z)) return -1;
        if (dir >= 4 && (StepOver(open, node, SideA[dir - 4]) < 0 || StepOver(open, node, SideB[dir - 4]) < 0)) return -1;
        int column = ColumnIndex(x, z), best = -1;
        float h = Heights[node], bestGap = Climb;
        for (int layer = 0; layer < Layers; layer++)
        {
            int next = layer * Columns + column;
            if (!open[next]) continue;
            float gap = MathF.Abs(Heights[next] - h);
            if (gap > bestGap) continue;
            bestGap = gap;
            best = next;
        }
        return best;
    }
}
