using Quorvex.Game.Content;

namespace Quorvex.Game.Tests.Track;

/// <summary>
/// Walks a chunk row by row keeping the lanes a runner can be in (on the street, on a ramp or on a
/// roof), as a player would: along a lane, sideways to an open neighbour without a wall between,
/// up a ramp onto its train, down off a roof. A moving train closes its lane a few rows before it.
/// </summary>
internal static class Passage
{
    /// <summary>Rows a moving train closes its lane ahead of where it is written.</summary>
    public const int MovingReach = 6;

    private const int Street = 1;
    private const int Raised = 2;

    /// <summary>Null when both variants of the chunk (chance objects shown, and their stand-ins instead) leave a way.</summary>
    public static string? Check(ChunkDefinition chunk)
    {
        var shown = Walk(chunk, Heads(chunk, false));
        if (shown is not null) return "with every chance object shown: " + shown;
        var standIns = Walk(chunk, Heads(chunk, true));
        return standIns is null ? null : "with the stand-ins shown: " + standIns;
    }

    // What stands in each cell in one variant; a ramp goes with its train.
    private static char[,] Heads(ChunkDefinition chunk, bool standIns)
    {
        var rows = chunk.Rows;
        var heads = new char[rows.Count, 3];
        for (var lane = 0; lane < 3; lane++)
        {
            for (var r = rows.Count - 1; r >= 0; r--)
            {
                var cell = rows[r].Lane(lane - 1);
                var head = cell.Head;
                if (standIns && cell.Chancy) head = cell.Alternate.Length > 0 ? cell.Alternate[0] : '.';
                if (head == 'R' && r + 1 < rows.Count && heads[r + 1, lane] is not ('T' or 'R')) head = '.';
                heads[r, lane] = ChunkLegend.IsSolid(head) ? head : '.';
            }
        }
        return heads;
    }

    private static string? Walk(ChunkDefinition chunk, char[,] heads)
    {
        var rows = chunk.Rows;
        var closed = new bool[rows.Count, 3];
        for (var lane = 0; lane < 3; lane++)
        {
            for (var r = 0; r < rows.Count; r++)
            {
                if (heads[r, lane] != 'M') continue;
                for (var k = Math.Max(0, r - MovingReach); k <= r; k++) closed[k, lane] = true;
            }
        }
        if (OpenStreet(heads, closed, 0) < 2) return "fewer than two open lanes at the near end";
        if (OpenStreet(heads, closed, rows.Count - 1) < 2) return "fewer than two open lanes at the far end";

        var state = new int[3];
        for (var lane = 0; lane < 3; lane++) state[lane] = Allowed(heads, closed, 0, lane) & Street;
        for (var r = 0; r < rows.Count; r++)
        {
            if (r > 0)
            {
                var next = new int[3];
                for (var lane = 0; lane < 3; lane++)
                {
                    var allowed = Allowed(heads, closed, r, lane);
                    var head = heads[r, lane];
                    var before = heads[r - 1, lane];
                    if ((state[lane] & Street) != 0) next[lane] |= allowed & Street;
                    // Up a ramp and along it onto the roof.
                    if ((state[lane] & Street) != 0 && head == 'R') next[lane] |= Raised;
                    if ((state[lane] & Raised) != 0 && (head == 'T' || head == 'R')) next[lane] |= Raised;
                    // Off the end of a roof.
                    if ((state[lane] & Raised) != 0 && before == 'T') next[lane] |= allowed & Street;
                }
                state = next;
            }
            Spread(rows[r], heads, closed, r, state);
            if (state[0] == 0 && state[1] == 0 && state[2] == 0) return $"no way through at row {r + 1}";
        }
        return null;
    }

    private static void Spread(ChunkRow row, char[,] heads, bool[,] closed, int r, int[] state)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            for (var lane = 0; lane < 3; lane++)
            {
                for (var d = -1; d <= 1; d += 2)
                {
                    var to = lane + d;
                    if (to is < 0 or > 2 || state[lane] == 0) continue;
                    var walled = d < 0 ? (to == 0 ? row.WallLeft : row.WallRight) : (lane == 0 ? row.WallLeft : row.WallRight);
                    var allowed = Allowed(heads, closed, r, to);
                    // From the street a wall stops a lane change; from a roof the runner jumps over it.
                    if ((state[lane] & Street) != 0 && !walled) state[to] |= allowed & Street;
                    if ((state[lane] & Raised) != 0) state[to] |= allowed & (Street | (heads[r, to] == 'T' ? Raised : 0));
                }
            }
        }
    }

    private static int Allowed(char[,] heads, bool[,] closed, int r, int lane)
    {
        var head = heads[r, lane];
        if (closed[r, lane]) return 0;
        return head switch
        {
            'T' => Raised,
            'R' => Raised,
            'M' => 0,
            _ => Street,
        };
    }

    private static int OpenStreet(char[,] heads, bool[,] closed, int r)
    {
        var n = 0;
        for (var lane = 0; lane < 3; lane++) n += (Allowed(heads, closed, r, lane) & Street) != 0 ? 1 : 0;
        return n;
    }
}
