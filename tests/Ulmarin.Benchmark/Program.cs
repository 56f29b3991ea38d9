/*
 * Opens the empty window when launched with its argument and a folder, and otherwise prints the
 * report.
 */
using Ulmarin.Benchmark;

if (args is [EmptyWindow.Argument, var folder]) EmptyWindow.Run(folder);
else Report.Print();
