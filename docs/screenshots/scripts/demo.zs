# The window check: a small scene with every kind of thing the renderer draws.
seed 1
load demo
frames 90
shot ../demo.png
