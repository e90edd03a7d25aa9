// The main colour times the vertex colours, lit at the vertices and fogged.

VARYING vec4 vColor;
VARYING float vDepth;

#ifdef VERTEX
void main()
{
    vDepth = project(worldPosition());
    vColor = aTint * aColor * vec4(uAmbientLight + directLight(worldNormal()), 1.0);
}
#else
void main()
{
    oColor = vec4(fogged(vColor.rgb, vDepth), vColor.a);
}
#endif
