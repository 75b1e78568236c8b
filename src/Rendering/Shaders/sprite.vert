// One instance for each sprite; its corners come from gl_VertexID.
layout(location = 0) in vec4 origin; // the top left corner and the two edges, in clip space
layout(location = 1) in vec4 across;
layout(location = 2) in vec4 down;
layout(location = 3) in vec4 uvBounds;
layout(location = 4) in vec4 colour;
layout(location = 5) in vec4 clipBounds;
layout(location = 6) in vec4 effectAmounts;

out vec2 uv;
flat out vec4 tint;
#ifdef EFFECTS
out vec2 corner;
flat out vec4 clipBox;
flat out vec4 effects;
#endif

void main()
{
    vec2 share = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = mix(uvBounds.xy, uvBounds.zw, share);
    tint = colour;
    gl_Position = origin + across * share.x + down * share.y;
#ifdef EFFECTS
    corner = share;
    clipBox = clipBounds;
    effects = effectAmounts;
#endif
}
