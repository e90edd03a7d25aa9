// The swelling copy of a hinted arrow: one flat colour, whatever its vertices carry.

flat VARYING vec4 vColor;

#ifdef VERTEX
// As it swells, a copy that bends round the solid dips into it; drawn this much nearer, it stays in sight.
const float PULL = 0.35;

void main()
{
    project(pulledTowardsCamera(worldPosition(), PULL));
    vColor = aTint;
}
#else
void main()
{
    oColor = vColor;
}
#endif
