# The start-up screen half way through its five seconds.
seed 1
load Loading
wait 2.5
shot ../loading.png
