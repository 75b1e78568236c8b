// Every colour here is premultiplied.
in vec2 uv;
flat in vec4 tint;
out vec4 result;

uniform sampler2D image;

#ifdef EFFECTS
in vec2 corner;       // from (0, 0) at the top left to (1, 1)
flat in vec4 clipBox; // centre and half size, in framebuffer pixels
flat in vec4 effects; // clip radius, greyness, radial cut, shine

uniform mat4 colorFilter;

float insideClip(float radius)
{
    vec2 outside = abs(gl_FragCoord.xy - clipBox.xy) - clipBox.zw + radius;
    return clamp(0.5 + radius - length(max(outside, 0.0)), 0.0, 1.0);
}

float leftByCut(float cut)
{
    vec2 fromCentre = corner - 0.5;
    float anticlockwise = atan(fromCentre.x, fromCentre.y) / 6.2831853 + 0.5;
    return step(cut, anticlockwise);
}

float shineAt(float progress)
{
    const float halfWidth = 0.14;
    float along = mix(corner.x, corner.y, 0.25);
    return 0.55 * (1.0 - smoothstep(0.0, halfWidth, abs(along - mix(-halfWidth, 1.0 + halfWidth, progress))));
}

void main()
{
    vec4 colour = texture(image, uv) * tint;
    colour.rgb = mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), effects.y);
    colour.rgb = mix(colour.rgb, colour.aaa, shineAt(effects.w));
    colour.rgb = clamp((colorFilter * colour).rgb, 0.0, colour.a);
    if (effects.z > 0.0)
        colour *= leftByCut(effects.z);
    result = colour * insideClip(effects.x);
}
#else
void main()
{
    result = texture(image, uv) * tint;
}
#endif
