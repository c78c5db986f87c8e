# The challenge lost on a tall phone with a notch: the GAME OVER panel and its shade over the whole
# screen, the notch included; the power-up bar greyed beneath it.
screen 1080 2340 SAFE 0 0 1080 2240
seed 3
prefs-int Demo 2
prefs-int challenge_best_score 140
load ChallengeScene
until turn-idle 5
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until turn-idle 30
aim 80
frames 20
click Reset
until-active failScreen 30
wait 1
shot ../challenge-over-notch.png
