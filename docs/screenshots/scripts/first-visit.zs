# The very first home visit: the start canvas over the hub.
seed 1
load HomeScene
frames 20
shot ../first-visit.png
