# The card battles, one to a month. Each breaks in on the work of the second week.

== Duchess
Halfway home, the working party finds a lurcher sitting in the road. Then it notices the other eleven, in the hedges.
edith: That's Duchess, from the vicarage. She had her own chair. She's been eating things since that you wouldn't want to be licked after.
duchess? Rrrrrr.{#n}{#Ac}
* Stand your ground. Somebody has to be top dog.
  => challenge
* Throw them the lunch, and see what they were guarding. (30 food)
  They were guarding the vicar's trousers. The Christmas collection is still in the pocket.
  => gain -30 food, +500 coins; end

== DuchessWon
She backs off, and then, from some very old habit, sits and offers a paw. The pack melts away, leaving a hoard of everything that they couldn't chew.
=> reward; end

== DuchessLost
You get home with most of your sleeves. From now on a dish is left at the lane end every night. It is not called tribute, but she calls it that.
=> punish; end

== Looter
A man is backing out of number 14 with a mantel clock, in a mink that comes down to his boots.
looter: It's not looting if they're still in. It's more of a visit. And I saw this street first, so you can put down whatever that is.
dunn? That is Mrs Aldous Finch's coat. I would take it kindly if somebody assisted me with my enquiries.{#n}{#Ac}
* Assist the constable.
  => challenge
* Split the street: he takes the silver, we take the larders.
  looter: Tins? You're welcome. There's no future in food. When all this blows over I'll have forty clocks.
  => gain +50 food; end

== LooterWon
He slides out of the coat like a whelk and runs off in his vest. It has nineteen pockets.
=> reward; end

== LooterLost
He catches you across the wrist with the crowbar, apologises to the clock, and takes your gloves as well.
=> punish; end

== Tollman
There is a striped pole across the road to the bridge, and a hut, and a man with a ticket machine. Ten yards behind him the bridge ends in mid-air.
tollman: Two hundred to cross. I know it's down. It's two hundred to find that out, and you just have.
tollman? Or there's the season ticket, which lets you not cross as often as you like.{#n}{#Ac}
* Lift the pole.
  => challenge
* Buy the ticket, on condition that he frees the man in the hut. (1,200 coins)
  The man has been working off a fine since January, for loitering while tied up. He is very glad to meet you.
  => gain -1200 coins, +1 survivor; end

== TollmanWon
tollman: I only wanted there to be a bridge. If people pay, you see, then there must be one.
? He sits down on the kerb. The cash box is bursting.
* Take the box.
  He gives you a ticket for it.
  => reward; end
* Leave him the box, and offer him a real gate to mind.
  He is the best gatekeeper the farm ever had. Nothing gets in without the right change.
  => gain +1 survivor; end

== TollmanLost
He clips your ear, like a ticket. There will be a weekly charge on all goods not crossing the bridge.
=> punish; end

== Gammage
The blind is up at Gammage's, and there is fresh sawdust on the floor. The window has been dressed. It is best not to look at what with.
bao: There's a cold room behind that counter with forty hams in it. Real ones, from before. I have dreamed of them by name.
gammage? Nnnext... pleeease.{#n}{#Ac}
* Step up to the counter.
  => challenge
* Ring the shop bell, and send Pip round the back.
  He serves the bell for a full minute. Pip gets one ham, and a fright that she describes for weeks.
  => gain +70 food; end

== GammageWon
He goes down behind the counter with his thumb still on the scales. Bao carries the hams out one at a time, like babies.
=> reward; end

== GammageLost
You leave by the window. He has put you down as about eleven stone, and for a long while nobody fancies going through a shop door first.
=> punish; end

== Fairweather
A painted van has drawn up where the work is, and nobody is working. A man on the tailboard is holding up something green.
quack: One spoonful, friends, and the late will pass you by! Not one customer has ever come back to complain. Well, they've come back.
okafor? It's pond water and aniseed. Two people at Senn Foot drank it and went for a walk. I took an oath, so somebody else will have to hit him.{#n}{#Ac}
* Ask him to demonstrate.
  => challenge
* Sell him our empty bottles, and look the other way.
  He pays handsomely, and moves on downriver. By and by the bottles are traced. They have DUDERU on the bottom.
  => gain +5000 coins, A Bad Name; end

== FairweatherWon
He is made to drink the stock, and leaves at a crouch. The doctor goes through the van, and gives back what she can find the owners of.
=> reward; end

== FairweatherLost
When the green smoke clears he is gone, and has told the whole river that it was Duderu's recipe.
=> punish; end

== Snells
The snares have been emptied, and so has the cart. Behind it stand two identical men, holding one shotgun. One has the stock and the other the trigger.
snell: This is our wood. It's our wood, this is. Our dad poached it, and his dad. Shut up, Len, I'm telling them. You shut up.
juniper? They take does in fawn, and they leave wire about. I've asked nicely. I asked each of them.{#n}{#Ac}
* Ask less nicely.
  => challenge
* Enquire which of them is the elder.
  It is still going on when you leave, with the cart, and a brace of their pheasants.
  => gain +110 food; end

== SnellsWon
The gun comes apart, and each is left holding half. They look so lost that Juniper lets them keep it. She doesn't let them keep the game larder.
=> reward; end

== SnellsLost
They fire one barrel each, and miss, and hit the seed store. It rains that night.
=> punish; end

== Ferryman
The working party is late, and there is mist on the river, and the ferry is waiting at the steps. The ferry sank in November.
anselm: That's Jack Sallow. Never missed a crossing. He takes folk halfway now, and then he takes them the rest of the way down.
ferryman? Faaares.{#n}{#Ac}
* Tell him that the service is withdrawn.
  => challenge
* Pay for everyone he has taken, and walk round. (2,000 coins)
  He counts it, and touches his cap. In the morning there is a girl on the steps, coughing up river, with a return ticket.
  => gain -2000 coins, +1 survivor; end

== FerrymanWon
He ships his pole and looks, for the first time, at the bank. Anselm says, "That's the last one, Jack. Tie up." The boat goes down gently, and the fares wash ashore.
=> reward; end

== FerrymanLost
You are halfway across before you get over the side. The cold stays in your feet all summer.
=> punish; end

== Prophet
Somebody has painted a red circle on every door. The painter is standing on a water butt, and two of our own people are holding his brush.
prophet: Why bar the gate? They have no hunger that they can't satisfy, no rent, no Mondays. The moon is only asking you to be reasonable.
sister? He means to open the gates on the red night. I've met doubt, and I quite like it. This is the other thing.{#n}{#Ac}
* Get him off that water butt.
  => challenge
* Outbid him: announce a free supper. (150 food)
  Eternity is no match for dumplings. One of his own followers slips in at the back, and asks if there's any more.
  => gain -150 food, +1 survivor; end

== ProphetWon
Under the robe is a lanyard. He was in insurance. He had a wife and three boys, and he only wants them to be all right as they are.
? His flock have given him everything that they owned.
* The town will look after it.
  He walks off towards the bypass, calling four names.
  => reward; end
* Give it back to the flock, and ask them in.
  They scrub the doors themselves, rather pink about the ears.
  => gain +2 survivors; end

== ProphetLost
He leaves in his own time, blessing you. Afterwards people are slower to their posts, and you catch them looking up.
=> punish; end

== Sawtooth
You hear him before you see him: a two-stroke engine, idling. The working party is sitting in a row with its hands on its heads.
sawtooth: Nice harvest. I've watched it all year, I feel I've had a hand in it. I take half, and in return I don't take the other half.
kovac? Thirty men, and twenty-nine are only there because of the saw. Put him down, and the rest will go home to their mothers.{#n}{#Ac}
* Just you and us, then.
  => challenge
* Offer food for his prisoners instead. (300 food)
  sawtooth: Them? They only eat. Done. You're soft, Duderu. I'll be back when you're ripe.
  => gain -300 food, +2 survivors; end

== SawtoothWon
The saw coughs, and runs out of petrol. In the quiet, twenty-nine men discover that he is quite short. They leave the pay chest behind.
=> reward; end

== SawtoothLost
He saws the farm table in half, to show how it will work, and sends a man round every Friday.
=> punish; end

== Deserter
A soldier is coming up the south road, in full armour. Somebody runs for the bunting. It is a while before anyone notices that there is only one.
deserter: My lot? Two miles a day, stopping to bury people, and not coming this way. I got tired of the digging. I'll have that lorry, and your fuel.
pip? Ten months we've held this town on our own. I made a banner.{#n}{#Ac}
* "You'll have to requisition it."
  => challenge
* Give him fuel for what he knows. (4,000 coins)
  He marks every road and cellar that the army has surveyed. He doesn't look at the banner as he goes.
  => gain -4000 coins, Pencilled Map; end

== DeserterWon
With the helmet off he is about nineteen. Edith gives him soup. In the morning he has gone back south, to dig, and has left his company's pay on the pillow.
=> reward; end

== DeserterLost
He takes what he wants, and shouts from the cab that the late are ten miles behind him. It isn't true, but it is what people remember.
=> punish; end

== Mayor
The doors of the town hall are open for the first time in a year. The late mayor is on the steps, in his chain, with the big scissors.
mayor: Gives me... great... pleasure...
finch? He means to declare the barricades open. He has done the one in Mill Street already. He was always unstoppable near a ribbon.{#n}{#Ac}
* Move a vote of no confidence.
  => challenge
* Lay a trail of ribbons out of town.
  He opens a stile, a ditch and a cow. While he is away, Finch has ten minutes with the petty cash.
  => gain +5000 coins; end

== MayorWon
The motion is carried. Dunn lifts off the chain, and on it is the key to the rates. There will have to be an election.
=> reward; end

== MayorLost
He speaks for two hours. At the end of it the rates have somehow gone up.
=> punish; end

== HollowKing
The late have stopped, all over town, and turned to face the river. Something is walking up from the place where the first barge grounded.
okafor: I know him. He was my first patient here. A deckhand with a temperature. I told him that it was going round, and to drink plenty of fluids.
hollow: I was... so cold. I only went... from door to door. To ask.
edith? Then he's been a year on the step, and it's time that somebody answered.{#n}{#Ac}
* Go out to him.
  => challenge
* Bar the doors, and burn everything that will make a light. (8,000 coins)
  He stands at the edge of the glow until dawn. Three strangers, lost on the moor, steer by it and are saved. He will be back next winter.
  => gain -8000 coins, +3 survivors; end

== HollowKingWon
There is hardly anything inside the coat. The doctor kneels, and asks his name, and this time she writes it down. It is Daniel.
Edith puts a blanket over him. All down the street the late let fall whatever they have been carrying, as though they had forgotten what it was for.
=> reward; end

== HollowKingLost
He goes by, and tries every door in the street, gently. Nobody who hears it is ever quite warm again.
=> punish; end
