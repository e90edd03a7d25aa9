// The main colour times the vertex colours, fogged.

VARYING vec4 vColor;
VARYING float vDepth;

#ifdef VERTEX
void main()
{
    vDepth = project(worldPosition());
    vColor = aTint * aColor;
}
#else
void main()
{
    oColor = vec4(fogged(vColor.rgb, vDepth), vColor.a);
}
#endif
