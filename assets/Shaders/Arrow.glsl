// The flat ink of arrows and markers: the main colour times the vertex colours, fogged.

VARYING vec3 vColor;
VARYING float vDepth;

#ifdef VERTEX
// Drawn this much nearer, ink covers the wires that it crosses, which stand higher than it does.
const float PULL = 0.025;

void main()
{
    vDepth = project(pulledTowardsCamera(worldPosition(), PULL));
    vColor = aTint.rgb * aColor.rgb;
}
#else
void main()
{
    oColor = vec4(fogged(vColor, vDepth), 1.0);
}
#endif
