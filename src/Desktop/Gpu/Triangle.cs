/*
 * Three whole vertices in sequence, so spans upload as vertex data.
 */
namespace Fortyard.Desktop;

readonly record struct Triangle(Vertex A, Vertex B, Vertex C);
