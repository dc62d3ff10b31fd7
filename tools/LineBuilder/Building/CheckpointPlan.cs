using Headway.Game.Line;

namespace Headway.LineBuilder;

/// <summary>A timetable's intervals and totals as the timetable builder computes them.</summary>
public sealed record CheckpointPlan(IReadOnlyList<CheckPointInfo> CheckPoints, int AllTimeSeconds, float AllDistance, string FinalShelude);
